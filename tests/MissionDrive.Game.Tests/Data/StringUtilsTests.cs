/*
 * Checks the text helpers that turn seconds into clock-style strings, make short random ids and
 * group gold by thousands. The duration cases share one theory, in which a format name selects the
 * converter to call.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class StringUtilsTests
{
    /// <summary>
    /// Comes to 90,061 seconds, one of each unit, so a unit that is dropped or swapped is visible
    /// in the text.
    /// </summary>
    private const int DayHourMinuteSecond = 86_400 + 3_600 + 60 + 1;

    /// <summary>
    /// Units above the largest one shown are dropped, not carried into it: 3,725 seconds is 1 h 2
    /// min 5 s, and M_S gives "02:05". M_S_MS rounds to the nearest millisecond before splitting,
    /// so 59.9996 becomes 60.000 and reads "01:00:000".
    /// </summary>
    [Theory]
    [InlineData("M_S", 125f, "02:05")]
    [InlineData("M_S", 59f, "00:59")]
    [InlineData("M_S", 3_725f, "02:05")]
    [InlineData("H_M_S", 3_725f, "01:02:05")]
    [InlineData("H_M_S", DayHourMinuteSecond, "01:01:01")]
    [InlineData("D_H_M_S", DayHourMinuteSecond, "01:01:01:01")]
    [InlineData("D_H_M_S", 0f, "00:00:00:00")]
    [InlineData("M_S_MS", 65.5f, "01:05:500")]
    [InlineData("M_S_MS", 1.0004f, "00:01:000")]
    [InlineData("M_S_MS", 1.0006f, "00:01:001")]
    [InlineData("M_S_MS", 59.9996f, "01:00:000")]
    [InlineData("M", 600f, "00:10")]
    [InlineData("M", 3_660f, "00:01")]
    [InlineData("M_Single", 600f, "10")]
    [InlineData("M_Single", 59f, "0")]
    [InlineData("S", 75f, "15")]
    [InlineData("S", 5f, "05")]
    public void DurationTexts(string format, float seconds, string expected)
    {
        // H_M_S and M_S take whole seconds, hence the casts. The last arm serves "S", and would
        // also catch a misspelt format name.
        var text = format switch
        {
            "D_H_M_S" => StringUtils.ConvertSecondTo_D_H_M_S(seconds),
            "H_M_S" => StringUtils.ConvertSecondTo_H_M_S((int)seconds),
            "M_S" => StringUtils.ConvertSecondTo_M_S((int)seconds),
            "M_S_MS" => StringUtils.ConvertSecondTo_M_S_MS(seconds),
            "M" => StringUtils.ConvertSecondTo_M(seconds),
            "M_Single" => StringUtils.ConvertSecondTo_M_Single(seconds),
            _ => StringUtils.ConvertSecondTo_S(seconds),
        };

        Assert.Equal(expected, text);
    }

    [Fact]
    public void UniqueIdsAreFifteenLowerCaseHexDigitsAndDiffer()
    {
        var ids = Enumerable.Range(0, 100).Select(_ => StringUtils.GenerateUniqueId()).ToList();

        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{15}$", id));
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    /// <summary>
    /// Separators start at four digits, and zero still prints one digit.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_500, "1,500")]
    [InlineData(2_147_483_647, "2,147,483,647")]
    public void GoldIsGroupedByThousands(int gold, string expected)
    {
        Assert.Equal(expected, gold.ToString(StringUtils.Currency));
    }
}
