/*
 * Checks that ReloadLedger names a leak and stays silent without one. Each case loads the game
 * scene six times, adding its leak before every load, while the ledger takes counts on the world's
 * SceneLoaded event. The differences must then be empty or contain the text paired with that leak.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Robustness;

public class ReloadLedgerTests
{
    public static TheoryData<string, string> Leaks => new()
    {
        { "nothing", string.Empty },
        { "a holder each reload", "holders: PersistentObjects" },
        { "an endless routine on a holder each reload", "PersistentRoutines: at most" },
        { "an endless tween each reload", "Tweens: at most" },
    };

    [Theory]
    [MemberData(nameof(Leaks))]
    public void Reloads_of_the_same_level_hold_the_same_counts_and_each_kind_of_leak_is_named(string leak, string named)
    {
        using var scope = new GameSceneScope(0, load: false);
        // Attached before the first load, since the ledger counts only loads that happen while it
        // is subscribed.
        using var ledger = new ReloadLedger(scope.Host.World);
        var holder = new GameObject("Holder");
        // Persistent before the first load, so the holder belongs to the baseline and its routines
        // count as PersistentRoutines.
        GameObject.DontDestroyOnLoad(holder);
        var routines = holder.AddComponent<Leaker>();
        for (var i = 0; i < 6; i++)
        {
            switch (leak)
            {
                case "a holder each reload":
                    GameObject.DontDestroyOnLoad(new GameObject("Leak"));
                    break;
                case "an endless routine on a holder each reload":
                    routines.StartCoroutine(Leaker.Forever());
                    break;
                case "an endless tween each reload":
                    Tween.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1);
                    break;
            }

            scope.Host.LoadScene(Constants.GameScene);
            scope.Host.Step(0.5f);
        }

        // A ledger that saw no load would also report nothing and pass the "nothing" case. Six
        // loads compare as three against three, so leaked routines peak at 3, then 6.
        Assert.Equal(6, ledger.Loads);
        var differences = ledger.Differences();
        if (named.Length == 0)
        {
            Assert.Empty(differences);
        }
        else
        {
            Assert.Contains(differences, d => d.Contains(named, StringComparison.Ordinal));
        }
    }

    private sealed class Leaker : Component
    {
        public static IEnumerator<object?> Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }
}
