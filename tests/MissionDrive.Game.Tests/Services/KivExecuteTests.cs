/*
 * Checks the list of rival names: how text is split into entries, how names are drawn from the
 * list, and how the component that holds it behaves over a run. Splitting is a static function and
 * needs no host. Drawing is tested on a short list put in place by a helper, while the remaining
 * tests use the names resource itself or a root without it.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Services;
using MissionDrive.Game.Tests.Gameplay;
using Res = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Game.Tests.Services;

public class KivExecuteTests
{
    private static readonly string[] FiveNames = { "Ada", "Bo", "Cy", "Di", "Ed" };

    [Theory]
    [InlineData("Ada\nBo\nCy", "Ada\r\nBo\r\nCy")]
    [InlineData("Ada\nBo\n", "Ada\r\nBo\r\n")]
    [InlineData("Ada\n\nBo", "Ada\r\n\r\nBo")]
    public void Windows_line_ends_give_the_same_list_as_plain_ones(string plain, string windows)
    {
        Assert.Equal(KivExecute.TextAssetToList(plain), KivExecute.TextAssetToList(windows));
    }

    /// <summary>
    /// Carriage returns are dropped wherever they stand, so "A\rda" becomes "Ada", and the text is
    /// then cut at each newline. A newline at the end therefore adds an empty last entry, and empty
    /// text gives one empty entry, not an empty list.
    /// </summary>
    [Theory]
    [InlineData("Ada\nBo", new[] { "Ada", "Bo" })]
    [InlineData("Ada\nBo\n", new[] { "Ada", "Bo", "" })]
    [InlineData("Ada\n\nBo", new[] { "Ada", "", "Bo" })]
    [InlineData("A\rda", new[] { "Ada" })]
    [InlineData("", new[] { "" })]
    public void Every_line_is_an_entry_empty_ones_included(string text, string[] expected)
    {
        Assert.Equal(expected, KivExecute.TextAssetToList(text));
    }

    /// <summary>
    /// The number asked is held between zero and the length of the list: -2 gives none, and 40
    /// gives the five there are.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(40, 5)]
    public void Rival_names_are_distinct_names_of_the_list_cut_to_the_number_asked(int asked, int expected)
    {
        using var host = new GameHost();
        var kiv = WithNames(FiveNames);

        var names = kiv.GetRivalNames(asked);

        Assert.Equal(expected, names.Count);
        // Together with the count above, this shows that no name is drawn twice in one call.
        Assert.Equal(expected, names.Distinct().Count());
        Assert.All(names, n => Assert.Contains(n, FiveNames));
    }

    [Fact]
    public void Each_call_gives_a_fresh_random_order_that_a_seed_repeats()
    {
        using var host = new GameHost();
        var kiv = WithNames(FiveNames);

        GameRandom.Seed(11);
        // ToList makes the 20 draws at once; left lazy, they would run only after the generator
        // had been seeded again, and the two series would not start from the same state.
        var orders = Enumerable.Range(0, 20).Select(_ => string.Join(",", kiv.GetRivalNames(5))).ToList();
        GameRandom.Seed(11);
        var again = Enumerable.Range(0, 20).Select(_ => string.Join(",", kiv.GetRivalNames(5))).ToList();

        // Five names have 120 possible orders, so 20 calls with more than five different results
        // show that the order changes between calls without asking for 20 distinct ones.
        Assert.True(orders.Distinct().Count() > 5, "orders repeat: " + string.Join(" | ", orders));
        Assert.Equal(orders, again);
        // The comparison includes the order, so drawing names must not shuffle the stored list in
        // place.
        Assert.Equal(FiveNames, kiv.NameList);
    }

    [Fact]
    public void The_names_resource_holds_a_few_hundred_distinct_names_and_the_first_instance_keeps_them_across_scene_loads()
    {
        using var scope = new GameSceneScope(0);
        var kiv = new GameObject("KivExecute").AddComponent<KivExecute>();

        SceneManager.LoadScene(Constants.GameScene);
        // The frame carries out the scene load, which would destroy an ordinary object of the old
        // scene; the component must survive it with its names.
        scope.Host.Frame();

        Assert.True(kiv.IsAlive);
        Assert.True(KivExecute.IsInit);
        Assert.InRange(kiv.NameList.Count, 200, 1000);
        Assert.Equal(kiv.NameList.Count, kiv.NameList.Distinct().Count());
        // A name is exactly two capitalised words with one space between them, so a blank line or
        // a stray carriage return in the resource would fail here.
        Assert.All(kiv.NameList, n => Assert.Matches(@"^[A-Z][a-z]+ [A-Z][a-z]+$", n));
    }

    [Fact]
    public void A_second_instance_of_the_run_stays_inert()
    {
        using var host = new GameHost();
        var first = new GameObject("KivExecute").AddComponent<KivExecute>();

        var second = new GameObject("KivExecute 2").AddComponent<KivExecute>();

        Assert.NotEmpty(first.NameList);
        // The first instance of the run holds the names; a later one is still created but keeps an
        // empty list.
        Assert.Empty(second.NameList);
    }

    [Fact]
    public void A_missing_names_resource_is_one_error_line_and_an_empty_list()
    {
        var empty = Directory.CreateTempSubdirectory("md-noresources-").FullName;
        try
        {
            // Points resource loading at an empty directory, so the names cannot be found when the
            // component wakes below.
            using var root = Res.UseRoot(empty);
            using var host = new GameHost();
            using var log = Log.Capture();

            var kiv = new GameObject("KivExecute").AddComponent<KivExecute>();

            Assert.Empty(kiv.NameList);
            Assert.Empty(kiv.GetRivalNames(3));
            Assert.Contains("names", Assert.Single(log.Errors));
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    /// <summary>
    /// Adding the component fills its list from the resource, so the list is replaced afterwards;
    /// the other way round, the given names would be lost.
    /// </summary>
    private static KivExecute WithNames(string[] names)
    {
        var kiv = new GameObject("KivExecute").AddComponent<KivExecute>();
        kiv.NameList = names.ToList();
        return kiv;
    }
}
