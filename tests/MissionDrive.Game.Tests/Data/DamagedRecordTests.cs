/*
 * Loads damaged, truncated or rule-breaking save records through KivSave and checks what is kept,
 * logged and written. Most tests edit one place of the Played document, open a DataScope on the
 * result, start Log.Capture, call KivSave.Init and compare the re-exported record with the text
 * expected. The order matters: the scope supplies the stored text that Init reads, and the capture
 * must be open before the lines it should catch. A record that cannot be read cleanly logs one
 * error and is copied under CorruptKey, while a readable one with a value outside the rules logs
 * one warning and writes nothing. KivSave.KivConfig and the model classes are static, so each test
 * loads its own record before looking at them.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Game.Tests.Data;

/// <summary>A stored record damaged by hand or by another tool: what can be read is kept, the game starts anyway.</summary>
public sealed class DamagedRecordTests
{
    /// <summary>A player some way into the game, written as the game writes it.</summary>
    private const string Played =
        "{\"GameData\":{\"Money\":750,\"CountryCode\":\"VN\",\"NumberPlay\":1},"
        + "\"VehicleData\":{\"Equips\":[{\"Type\":\"Car\",\"Id\":3},{\"Type\":\"FireTruck\",\"Id\":10},{\"Type\":\"Ambulance\",\"Id\":11},"
        + "{\"Type\":\"Truck\",\"Id\":12},{\"Type\":\"Police\",\"Id\":14},{\"Type\":\"Airplane\",\"Id\":17},{\"Type\":\"Helicopter\",\"Id\":18}],"
        + "\"Owners\":[0,10,11,12,13,17,18,3,14]},"
        + "\"MissionData\":{\"CurrentLevel\":7,\"NumberKey\":2},"
        + "\"TrailsData\":{\"EquipId\":2,\"Owners\":[{\"Id\":1,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":0,\"UpgradeCount\":0},"
        + "{\"Id\":2,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":0,\"UpgradeCount\":0}]},"
        + "\"IsRemoveAds\":false,\"IsFirst\":true,\"IsSecond\":false}";

    // Each row damages one place of the record: what the stored text holds there, what the game reads there, and the field the line names.
    [Theory]
    [InlineData("\"Money\":750", "\"Money\":\"lots\"", "\"Money\":0", "GameData.Money")]
    [InlineData("\"Money\":750", "\"Money\":7.5", "\"Money\":0", "GameData.Money")]
    [InlineData("\"CountryCode\":\"VN\"", "\"CountryCode\":5", "\"CountryCode\":null", "GameData.CountryCode")]
    [InlineData("\"GameData\":{\"Money\":750,\"CountryCode\":\"VN\",\"NumberPlay\":1}", "\"GameData\":[750]", "\"GameData\":{\"Money\":0,\"CountryCode\":null,\"NumberPlay\":0}", "GameData")]
    [InlineData("\"Owners\":[0,10,", "\"Owners\":[0,\"ten\",10,", "\"Owners\":[0,10,", "VehicleData.Owners[1]")]
    [InlineData(
        "{\"Type\":\"Police\",\"Id\":14},{\"Type\":\"Airplane\",\"Id\":17},{\"Type\":\"Helicopter\",\"Id\":18}]",
        "{\"Type\":\"Tank\",\"Id\":14},{\"Type\":\"Airplane\",\"Id\":17},{\"Type\":\"Helicopter\",\"Id\":18}]",
        "{\"Type\":\"Airplane\",\"Id\":17},{\"Type\":\"Helicopter\",\"Id\":18},{\"Type\":\"Police\",\"Id\":13}]",
        "VehicleData.Equips[4]")]
    [InlineData("\"CurrentLevel\":7", "\"CurrentLevel\":{}", "\"CurrentLevel\":0", "MissionData.CurrentLevel")]
    [InlineData("\"NumberKey\":2", "\"NumberKey\":true", "\"NumberKey\":0", "MissionData.NumberKey")]
    [InlineData("{\"Id\":2,\"IsBuy\":true", "{\"Id\":2,\"IsBuy\":\"yes\"", "{\"Id\":2,\"IsBuy\":false", "TrailsData.Owners[1].IsBuy")]
    [InlineData("\"IsRemoveAds\":false", "\"IsRemoveAds\":0", "\"IsRemoveAds\":false", "IsRemoveAds")]
    [InlineData("\"CountryCode\":\"VN\"", "\"CountryCode\":\"\\ud800\"", "\"CountryCode\":null", "GameData.CountryCode")]
    [InlineData("{\"GameData\":{\"Money\":750", "{\"\\udc00\":1,\"GameData\":{\"Money\":750", "{\"GameData\":{\"Money\":750", "\\udc00")]
    [InlineData("\"Money\":750,\"CountryCode\"", "\"Money\":750,\"\\udc00x\":{\"a\":[1]},\"CountryCode\"", "\"Money\":750,\"CountryCode\"", "GameData.\\udc00x")]
    [InlineData("\"Money\":750", "\"Money\":NaN", "\"Money\":0", "GameData.Money")]
    [InlineData("\"NumberPlay\":1}", "\"NumberPlay\":1 two}", "\"NumberPlay\":0}", "GameData.NumberPlay")]
    [InlineData("\"Owners\":[0,10,", "\"Owners\":[0,NaN,10,", "\"Owners\":[0,10,", "VehicleData.Owners[1]")]
    [InlineData("\"IsSecond\":false", "\"IsSecond\":fals", "\"IsSecond\":false", "IsSecond")]
    public void A_record_with_one_bad_field_loses_that_field_and_keeps_the_rest(string place, string damaged, string read, string field)
    {
        // The stored text and the expected text both come from Played by editing the same place,
        // so everything outside that place must come back character for character.
        var stored = Replace(Played, place, damaged);
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        KivSave.Init();

        // The "Tank" row shows two steps: the entry with the unreadable type is dropped, then
        // Police, left without an entry, gets vehicle 13 at the end of the list, although 14 is
        // still owned.
        Assert.Equal(Replace(Played, place, read), JsonUtils.ExportDataString(KivSave.KivConfig));
        // The copy is the damaged text exactly as stored, so what the load drops can still be
        // recovered by hand.
        Assert.Equal(stored, scope.Store.GetString(KivSave.CorruptKey));
        var error = Assert.Single(cap.Errors);
        // The path counts list items from zero as they stand in the stored text: "ten", second in
        // Owners, is Owners[1].
        Assert.Contains("unreadable: " + field, error);
        Assert.Contains(KivSave.CorruptKey, error);

        // Nothing is written until the player changes something; then the mended record is stored.
        Assert.Equal(new[] { KivSave.CorruptKey }, scope.Store.Writes);
        // SetMoney adds to the balance and saves the whole record, so this one call replaces the
        // damaged document with the mended one.
        GameModels.SetMoney(1);
        Assert.Equal(JsonUtils.ExportDataString(KivSave.KivConfig), scope.StoredDocument);
    }

    [Fact]
    public void Making_the_first_street_ahead_reads_the_record_without_a_word_so_its_damage_is_said_once()
    {
        var stored = Replace(Played, "\"Money\":750", "\"Money\":\"lots\"");
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        // As a window run does it: before the window's world exists.
        GameStart.PrefetchFirstStreet(null);
        // The prefetch meets the same damaged Money but must neither log nor write. The capture
        // stays open through Init, so the Assert.Single at the end would fail if both had reported
        // it.
        Assert.Empty(cap.Lines);
        Assert.Empty(scope.Store.Writes);

        using var host = new GameHost();
        KivSave.Init();
        Assert.Contains("GameData.Money", Assert.Single(cap.Errors));
    }

    [Fact]
    public void A_member_nested_too_deep_to_read_is_skipped_and_every_field_after_it_is_kept()
    {
        // The brackets are balanced, so only the depth is the trouble. Played[1..] drops the
        // opening brace, which makes "Deep" the first member of the same object, ahead of all the
        // real fields.
        var stored = "{\"Deep\":" + new string('[', 100_000) + new string(']', 100_000) + "," + Played[1..];
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        KivSave.Init();

        // The record has no field for "Deep", so skipping it gives back Played unchanged.
        Assert.Equal(Played, JsonUtils.ExportDataString(KivSave.KivConfig));
        Assert.Equal(stored, scope.Store.GetString(KivSave.CorruptKey));
        Assert.Contains("unreadable: Deep", Assert.Single(cap.Errors));
    }

    [Fact]
    public void In_a_damaged_record_a_number_past_the_range_of_its_field_takes_its_default()
    {
        // Two edits: the text in Money makes the record a damaged one, and 3.5e38 lies just past
        // the largest float, about 3.4e38.
        var stored = Replace(Replace(Played, "\"Money\":750", "\"Money\":\"lots\""), "{\"Id\":1,\"IsBuy\":true,\"FireRate\":0", "{\"Id\":1,\"IsBuy\":true,\"FireRate\":3.5e38");
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        KivSave.Init();

        // FireRate falls back to 0, its value in Played, so only Money differs from the undamaged
        // record.
        Assert.Equal(Replace(Played, "\"Money\":750", "\"Money\":0"), JsonUtils.ExportDataString(KivSave.KivConfig));
        // One error line serves the whole record, however many fields are bad. In a record that is
        // otherwise readable, the same FireRate gives a warning instead; see
        // A_value_outside_the_rules_is_mended_on_loading.
        Assert.Contains("TrailsData.Owners[0].FireRate", Assert.Single(cap.Errors));
    }

    // Rows: what the record holds for its vehicles, the owned vehicles and the equipped car and police car after loading.
    [Theory]
    [InlineData("\"zzz\"", "0,10,11,12,13,17,18", 0, 13)]
    [InlineData("{\"Equips\":[{\"Type\":\"Car\",\"Id\":3},{\"Type\":\"Police\",\"Id\":14}],\"Owners\":\"zzz\"}", "0,10,11,12,13,17,18,3,14", 3, 14)]
    [InlineData("{\"Equips\":7,\"Owners\":[3,12,4]}", "3,12,4,0,10,11,13,17,18", 0, 13)]
    [InlineData("{\"Equips\":[{\"Type\":\"Car\",\"Id\":4}],\"Owners\":[1,2,NaN]}", "1,2,0,10,11,12,13,17,18,4", 4, 13)]
    public void After_a_salvage_the_starting_vehicles_are_owned_and_every_type_has_an_owned_vehicle_equipped(string vehicles, string owners, int car, int police)
    {
        // Finds the span from just after the VehicleData key to the comma before MissionData, so a
        // row can replace the whole value, even with something that is not an object.
        var from = Played.IndexOf("\"VehicleData\":", StringComparison.Ordinal) + "\"VehicleData\":".Length;
        var to = Played.IndexOf(",\"MissionData\"", StringComparison.Ordinal);
        var stored = Played[..from] + vehicles + Played[to..];
        using var scope = new DataScope(stored);

        KivSave.Init();

        // The order counts: first the owners that could be read, then the starting vehicles still
        // missing, then equipped vehicles not yet owned. Row 4 reads 1,2 (NaN is dropped), adds
        // 0,10,11,12,13,17,18 and ends with 4 from the equip entry.
        Assert.Equal(owners, string.Join(",", VehicleModels.GetData.Owners));
        Assert.Equal(750, GameModels.GetData.Money);
        Assert.Equal(7, MissionModels.GetData.CurrentLevel);
        // Walks the enum itself, so a vehicle type added later must also end up with an equipped
        // vehicle that is owned and of the right type.
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            var equip = VehicleModels.GetEquip(type);
            Assert.NotNull(equip);
            Assert.True(VehicleModels.IsBuy(equip.Id), type + " equips vehicle " + equip.Id + ", which is not owned");
            Assert.Equal(type, VehicleModels.GetConfig(equip.Id)?.Type);
        }

        // In row 3 the equip list is unreadable and the car is 0, even though 3 and 4 are owned
        // and 3 stands first in the stored list.
        Assert.Equal(car, VehicleModels.GetEquippedId(VehicleType.Car));
        Assert.Equal(police, VehicleModels.GetEquippedId(VehicleType.Police));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_one_line_the_stored_record_stays_and_the_next_change_saves_again()
    {
        using var scope = new DataScope(Played);
        KivSave.Init();
        // Opened after Init, so only lines from the saves below are counted.
        using var cap = Log.Capture();

        // A number JSON cannot hold, put in by a fault of the game's own.
        KivSave.KivConfig.TrailsData!.Owners[0].FireRate = float.PositiveInfinity;
        // Each call changes the balance in memory and then fails to save. The second call shows
        // that a repeated failure does not add another line.
        GameModels.SetMoney(10);
        GameModels.SetMoney(10);

        Assert.Equal(Played, scope.StoredDocument);
        Assert.Contains("save record", Assert.Single(cap.Errors));

        KivSave.KivConfig.TrailsData.Owners[0].FireRate = 0;
        GameModels.SetMoney(10);
        // 750 + 3 x 10 = 780: the two additions that could not be saved stayed in memory and go
        // out with the third.
        Assert.Equal(Replace(Played, "\"Money\":750", "\"Money\":780"), scope.StoredDocument);
        Assert.Single(cap.Errors);
    }

    [Theory]
    [InlineData("\"Money\":750", "\"Money\":30000000000", "\"Money\":2147483647")]
    [InlineData("\"NumberKey\":2", "\"NumberKey\":1e400", "\"NumberKey\":2147483647")]
    [InlineData("\"NumberPlay\":1", "\"NumberPlay\":-30000000000", "\"NumberPlay\":0")]
    public void A_count_beyond_the_range_of_an_int_saturates(string place, string damaged, string read)
    {
        // The positive rows stop at int.MaxValue, even 1e400, which is too large for a double as
        // well. The negative row ends at 0 rather than int.MinValue, because a count below zero is
        // raised to 0 on loading.
        using var scope = new DataScope(Replace(Played, place, damaged));

        KivSave.Init();

        Assert.Equal(Replace(Played, place, read), JsonUtils.ExportDataString(KivSave.KivConfig));
    }

    [Theory]
    [InlineData("", "ends early")]
    [InlineData("\u0000\u00ff<garbage>,\"TrailsData\":{\"EquipId\":2}}", "goes wrong at byte")]
    public void A_record_cut_short_or_garbled_keeps_every_sub_record_before_the_break(string rest, string said)
    {
        // Cuts right after the digit 7, before any comma or brace, so the reader cannot tell
        // whether the number was finished.
        var cut = Played.IndexOf("\"MissionData\":{\"CurrentLevel\":7", StringComparison.Ordinal) + "\"MissionData\":{\"CurrentLevel\":7".Length;
        var stored = Played[..cut] + rest;
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        // Calls the loader alone instead of Init, so the checks below look at what loading itself
        // produces.
        KivSave.LoadKivConfig();

        var record = KivSave.KivConfig;
        Assert.Equal(750, record.GameData!.Money);
        Assert.Equal(new[] { 0, 10, 11, 12, 13, 17, 18, 3, 14 }, record.VehicleData!.Owners);
        Assert.Equal(3, VehicleModels.GetEquip(VehicleType.Car)?.Id);

        // The level runs into the break ("7" may have been "72"), so it is not trusted; nothing after the break is.
        Assert.Equal(0, record.MissionData!.CurrentLevel);
        // The garbled row has a well-formed TrailsData with EquipId 2 after the break. Reading 0
        // proves that the reader does not pick up again there; the sub-record still exists, filled
        // with defaults.
        Assert.Equal(0, record.TrailsData!.EquipId);
        Assert.Empty(record.TrailsData.Owners);
        Assert.Equal(stored, scope.Store.GetString(KivSave.CorruptKey));
        // The two rows need different wording: text that simply stops "ends early", while bad
        // bytes are reported with their position.
        Assert.Contains(said, Assert.Single(cap.Errors));
    }

    [Theory]
    [InlineData("\"Money\":750", "\"Money\":7.5e2")]
    [InlineData("\"NumberKey\":2", "\"NumberKey\":2 /* two */")]
    public void A_record_written_otherwise_than_the_game_writes_it_still_reads_in_full(string place, string stored)
    {
        var document = Replace(Played, place, stored);
        using var scope = new DataScope(document);
        using var cap = Log.Capture();

        KivSave.Init();

        // 7.5e2 is the whole number 750, so it reads in full, unlike 7.5, which the first theory
        // expects to become 0. The comment after NumberKey is skipped in the same way.
        Assert.Equal(Played, JsonUtils.ExportDataString(KivSave.KivConfig));
        // Nothing was lost, yet the record is treated as damaged: the text is kept aside and one
        // error is logged.
        Assert.Equal(document, scope.Store.GetString(KivSave.CorruptKey));
        Assert.Contains("though every field reads", Assert.Single(cap.Errors));
    }

    [Theory]
    [InlineData("null")]
    [InlineData(" null\n")]
    public void A_json_null_record_is_kept_aside_and_a_fresh_record_starts(string stored)
    {
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        KivSave.Init();

        // Null leaves nothing to salvage, so the first-run document is stored at once, whereas a
        // salvaged record waits for the player's next change.
        Assert.Equal(DataScope.FirstRunDocument, scope.StoredDocument);
        // The copy keeps the surrounding white space too, as the second row shows.
        Assert.Equal(stored, scope.Store.GetString(KivSave.CorruptKey));
        Assert.Contains("JSON null", Assert.Single(cap.Errors));
    }

    // A record that reads whole but breaks the game's rules: each is put right on loading, with one warning line.
    [Theory]
    [InlineData("\"CurrentLevel\":7", "\"CurrentLevel\":20", "\"CurrentLevel\":0", "CurrentLevel 20")]
    [InlineData("\"CurrentLevel\":7", "\"CurrentLevel\":-1", "\"CurrentLevel\":0", "CurrentLevel -1")]
    [InlineData("\"NumberKey\":2", "\"NumberKey\":-5", "\"NumberKey\":0", "NumberKey -5")]
    [InlineData("\"Money\":750", "\"Money\":-750", "\"Money\":0", "Money -750")]
    [InlineData("\"NumberPlay\":1", "\"NumberPlay\":-1", "\"NumberPlay\":0", "NumberPlay -1")]
    [InlineData("{\"Type\":\"Car\",\"Id\":3}", "{\"Type\":\"Car\",\"Id\":99}", "{\"Type\":\"Car\",\"Id\":0}", "Car 99")]
    [InlineData("{\"Type\":\"Car\",\"Id\":3}", "{\"Type\":\"Car\",\"Id\":10}", "{\"Type\":\"Car\",\"Id\":0}", "Car 10")]
    [InlineData("{\"Type\":\"Police\",\"Id\":14}", "{\"Type\":\"Police\",\"Id\":-4}", "{\"Type\":\"Police\",\"Id\":13}", "Police -4")]
    [InlineData("{\"Type\":\"Car\",\"Id\":3},", "{\"Type\":42,\"Id\":3},", "", "Equips[0]")]
    [InlineData("\"EquipId\":2", "\"EquipId\":9", "\"EquipId\":0", "EquipId 9")]
    [InlineData("{\"Id\":1,\"IsBuy\":true,\"FireRate\":0", "{\"Id\":1,\"IsBuy\":true,\"FireRate\":3.5e38", "{\"Id\":1,\"IsBuy\":true,\"FireRate\":0", "TrailsData.Owners[0].FireRate")]
    [InlineData("{\"Id\":2,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":0", "{\"Id\":2,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":-1e39", "{\"Id\":2,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":0", "TrailsData.Owners[1].LaunchSpeed")]
    public void A_value_outside_the_rules_is_mended_on_loading(string place, string stored, string read, string said)
    {
        var document = Replace(Played, place, stored);
        using var scope = new DataScope(document);
        using var cap = Log.Capture();

        KivSave.Init();

        // An equip entry must name a vehicle of its own type: Car 99 and Car 10, a fire truck,
        // both become car 0. An entry whose type is unknown, such as 42, is removed instead of
        // being given a new id.
        Assert.Equal(Replace(Played, place, read), JsonUtils.ExportDataString(KivSave.KivConfig));
        Assert.Empty(cap.Errors);
        var warning = Assert.Single(cap.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(said, warning.Message);
        // No copy is kept aside and the mended values stay in memory only; the stored text is the
        // old one until something saves.
        Assert.Empty(scope.Store.Writes);
    }

    [Fact]
    public void Without_an_equip_list_each_type_plays_its_first_owned_vehicle_else_the_catalogue_first()
    {
        // Cuts the document at the Equips key and resumes at MissionData, putting a shorter Owners
        // list between them and closing VehicleData by hand.
        var document = Played[..Played.IndexOf("\"Equips\"", StringComparison.Ordinal)]
            + "\"Owners\":[4,1,11,12]},"
            + Played[Played.IndexOf("\"MissionData\"", StringComparison.Ordinal)..];
        using var scope = new DataScope(document);

        KivSave.Init();

        // Cars 4 and 1 are owned in that order, yet 1 is chosen, so the order of Owners does not
        // decide. Types with no vehicle in the stored list get 10, 13, 17 and 18.
        Assert.Equal(
            new[] { 1, 10, 11, 12, 13, 17, 18 },
            Enum.GetValues<VehicleType>().Select(VehicleModels.GetEquippedId));
        // Asking for the equipped vehicle only works out an answer; it does not add entries to the
        // list.
        Assert.Empty(VehicleModels.GetData.Equips);
    }

    // Rows: the level stored, the car equip entry stored (none: no entry), the owned vehicles, and the car that must drive.
    [Theory]
    [InlineData(400, "{\"Type\":\"Car\",\"Id\":3},", "0,10,11,12,13,17,18,3,14", 3)]
    [InlineData(0, "{\"Type\":\"Car\",\"Id\":77},", "0,10,11,12,13,17,18,3,14", 0)]
    [InlineData(0, "", "10,11,12,13,17,18,4,2", 2)]
    [InlineData(-3, "{\"Type\":\"Car\",\"Id\":11},", "10,11", 0)]
    public void The_game_scene_starts_the_first_mission_with_a_vehicle_whatever_the_record_says(int level, string carEquip, string owners, int carId)
    {
        // An empty carEquip removes the entry together with its comma, so the list stays valid
        // JSON.
        var document = Played
            .Replace("\"CurrentLevel\":7", "\"CurrentLevel\":" + level, StringComparison.Ordinal)
            .Replace("{\"Type\":\"Car\",\"Id\":3},", carEquip, StringComparison.Ordinal)
            .Replace("\"Owners\":[0,10,11,12,13,17,18,3,14]", "\"Owners\":[" + owners + "]", StringComparison.Ordinal);
        using var use = Preferences.Use(new MemoryPreferenceStore());
        // The record has to be in the store before Init reads it, and both Init and Register must
        // run before LoadScene, since the scene starts from the loaded record.
        Preferences.SetString(KivSave.Key, document);
        using var host = new GameHost();
        KivSave.Init();
        GameSceneBuilder.Register();

        host.LoadScene(Constants.GameScene);
        host.Frames(3);

        // Levels 400 and -3 are both outside the mission list and fall back to mission 0.
        Assert.Equal(0, GameManager.Instance.CurrentMission?.Level);
        // Row 3 has no car entry and owns cars 4 and 2, so 2 drives. Row 4 names vehicle 11, an
        // ambulance, and owns no car, so car 0 drives.
        Assert.Equal(carId, GameManager.Instance.CurrentVehicle?.Id);
    }

    [Fact]
    public void Keys_and_plays_stop_at_the_largest_int_instead_of_wrapping()
    {
        // The starting values sit at the edge: NumberKey is one below int.MaxValue, so the first
        // AddKey reaches it and the second must not wrap; NumberPlay is already there; Money plus
        // 500 would overshoot by 453.
        using var scope = new DataScope(Played
            .Replace("\"NumberKey\":2", "\"NumberKey\":2147483646", StringComparison.Ordinal)
            .Replace("\"NumberPlay\":1", "\"NumberPlay\":2147483647", StringComparison.Ordinal)
            .Replace("\"Money\":750", "\"Money\":2147483600", StringComparison.Ordinal));
        KivSave.Init();

        MissionModels.AddKey();
        MissionModels.AddKey();
        GameModels.SetNumberPlay();
        GameModels.SetMoney(500);

        Assert.Equal(int.MaxValue, MissionModels.GetData.NumberKey);
        Assert.Equal(int.MaxValue, GameModels.GetData.NumberPlay);
        Assert.Equal(int.MaxValue, GameModels.GetData.Money);
    }

    private static string Replace(string text, string place, string with)
    {
        // Without this check a place that no longer occurs in the text would leave the record
        // undamaged, and the test would exercise the wrong thing. All occurrences are replaced, so
        // a place must be long enough to match just once.
        Assert.Contains(place, text);
        return text.Replace(place, with, StringComparison.Ordinal);
    }
}
