/*
 * Pins the exact text that JsonUtils writes for a KivConfig, so that a change in the serialiser or
 * in the record's members shows up as a failed string comparison. Two constants hold the expected
 * text, one for the record FullRecord builds and one for a freshly constructed record. The same
 * constants are also read back and written again, which covers the reading side. A last test reads
 * the region lookup's answer through its generated type information.
 */
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

/// <summary>
/// The save record's text, byte for byte, as the reflection-based writer produced it before the game's JSON
/// went through generated serialisers: every member set, every enum member, an undefined enum value, text
/// that needs escaping and floats at their edges. Saves already on players' disks hold this text.
/// </summary>
public sealed class SaveRecordTextTests
{
    private const string FullRecordText = """
{"GameData":{"Money":2147483647,"CountryCode":"VN\u003C\u0026\u0027\u0022\u00E9\u4E2D\\/\n","NumberPlay":-3},"VehicleData":{"Equips":[{"Type":"Car","Id":0},{"Type":"FireTruck","Id":10},{"Type":"Ambulance","Id":11},{"Type":"Truck","Id":12},{"Type":"Police","Id":13},{"Type":"Airplane","Id":17},{"Type":"Helicopter","Id":18},{"Type":9,"Id":4}],"Owners":[0,10,11,12,13,17,18,4]},"MissionData":{"CurrentLevel":19,"NumberKey":2},"TrailsData":{"EquipId":3,"Owners":[{"Id":3,"IsBuy":true,"FireRate":0.1,"LaunchSpeed":12.5,"UpgradeCount":7},{"Id":4,"IsBuy":false,"FireRate":3.4028235E+38,"LaunchSpeed":-1E-07,"UpgradeCount":0}]},"IsRemoveAds":true,"IsFirst":true,"IsSecond":true}
""";

    /// <summary>
    /// The sections a new KivConfig leaves unset are written as null and its flags as false;
    /// leaving them out of the text would fail the comparison.
    /// </summary>
    private const string EmptyRecordText = """
{"GameData":null,"VehicleData":null,"MissionData":null,"TrailsData":null,"IsRemoveAds":false,"IsFirst":false,"IsSecond":false}
""";

    [Fact]
    public void AFullRecordIsWrittenAsBefore() => Assert.Equal(FullRecordText, JsonUtils.ExportDataString(FullRecord()));

    [Fact]
    public void AnEmptyRecordIsWrittenAsBefore() => Assert.Equal(EmptyRecordText, JsonUtils.ExportDataString(new KivConfig()));

    /// <summary>
    /// Comparing text after a read and a write needs no equality on KivConfig, and it exposes a
    /// member that was lost on reading: if FireRate 0.1 were dropped, the second text would show
    /// another number.
    /// </summary>
    [Theory]
    [InlineData(FullRecordText)]
    [InlineData(EmptyRecordText)]
    public void TheTextReadsBackIntoTheRecordThatWritesIt(string text) =>
        Assert.Equal(text, JsonUtils.ExportDataString(JsonUtils.ParserDataFromJsonString<KivConfig>(text)));

    [Fact]
    public void TheRegionAnswerIsReadByItsLowerCaseNames()
    {
        // This overload takes the generated type information directly, and the JSON names must
        // match the lower-case member names country and countryCode.
        var geo = JsonUtils.ParserDataFromJsonString("{\"status\":\"success\",\"country\":\"Viet Nam\",\"countryCode\":\"VN\"}", RegionJsonContext.Default.GeoIP);

        Assert.Equal(("Viet Nam", "VN"), (geo.country, geo.countryCode));
    }

    /// <summary>
    /// Builds the record behind FullRecordText, so a value changed here has to change there too.
    /// The lists are written in the order given. Equips and Owners are filled with initialisers
    /// that have no "new", which add to the lists the objects already hold and so need those lists
    /// to exist after construction.
    /// </summary>
    private static KivConfig FullRecord() => new()
    {
        GameData = new GameData { Money = 2_147_483_647, CountryCode = "VN<&'\"\u00e9\u4e2d\\/\n", NumberPlay = -3 },
        VehicleData = new VehicleData
        {
            Equips =
            {
                new VehicleEquip { Type = VehicleType.Car, Id = 0 },
                new VehicleEquip { Type = VehicleType.FireTruck, Id = 10 },
                new VehicleEquip { Type = VehicleType.Ambulance, Id = 11 },
                new VehicleEquip { Type = VehicleType.Truck, Id = 12 },
                new VehicleEquip { Type = VehicleType.Police, Id = 13 },
                new VehicleEquip { Type = VehicleType.Airplane, Id = 17 },
                new VehicleEquip { Type = VehicleType.Helicopter, Id = 18 },
                new VehicleEquip { Type = (VehicleType)9, Id = 4 },
            },
            Owners = { 0, 10, 11, 12, 13, 17, 18, 4 },
        },
        MissionData = new MissionData { CurrentLevel = 19, NumberKey = 2 },
        TrailsData = new TrailsData
        {
            EquipId = 3,
            Owners =
            {
                new TrailsOwner { Id = 3, IsBuy = true, FireRate = 0.1f, LaunchSpeed = 12.5f, UpgradeCount = 7 },
                new TrailsOwner { Id = 4, IsBuy = false, FireRate = 3.4028235E+38f, LaunchSpeed = -1e-7f, UpgradeCount = 0 },
            },
        },
        IsRemoveAds = true,
        IsFirst = true,
        IsSecond = true,
    };
}
