/*
 * Exercises the rating prompt that stands between a win and the trail step, inside the real game
 * scene of a RewardScope. Win ends the level through the stages' own callbacks, so the game opens
 * the prompt and not the test. The tests then tap a star or the decline and step the host's clock
 * to see what is saved, whether LocalReview launches, and that the trail step follows once. A
 * saved rating outlives a scene load, which the once-per-installation test relies on.
 */
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Review;

namespace MissionDrive.Game.Tests.Rewards;

public class RatePromptTests
{
    // Reports every finish stage of the level and runs through the 2 s hand-over.
    private static void Win(RewardScope scope)
    {
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Host.PointerUp();
        foreach (var stage in scope.Level.StageFinishList)
        {
            stage.OnAction!.Invoke();
        }

        scope.Host.Step(2.5f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_the_win_of_saved_level_3_asks_for_a_rating(int level, bool asked)
    {
        using var scope = new RewardScope(level);

        Win(scope);

        Assert.Equal(asked, PopupRate.Instance.IsShow);
        // The prompt holds the trail step back: while it is open neither trail popup may be, and
        // without it one of them must be.
        Assert.Equal(!asked, PopupTrailsPercent.Instance.IsShow || PopupTrailsUnlock.Instance.IsShow);
    }

    [Fact]
    public void The_heading_keeps_the_games_name_in_one_piece_where_lines_may_break()
    {
        using var scope = new RewardScope(level: 3);
        var labels = new List<Engine.UI.Text>();
        PopupRate.Instance.gameObject.GetComponentsInChildren(labels, includeInactive: true);
        var heading = labels.Single(t => t.Value.Contains("Mission", StringComparison.Ordinal));

        // A line may end at any plain space; the name must not be split there.
        var pieces = heading.Value.Split(' ');
        // Split cuts at plain spaces only, so the no-break space keeps both words in one piece; a
        // plain space would leave "Mission" as a piece of its own.
        Assert.Contains(pieces, piece => piece.Contains("Mission\u00a0Drive", StringComparison.Ordinal));
        Assert.DoesNotContain("Mission", pieces);
    }

    [Fact]
    public void The_prompt_shows_once_per_installation_its_decline_after_3_s()
    {
        using var scope = new RewardScope(level: 3);
        Win(scope);
        var rate = PopupRate.Instance;
        Assert.False(rate.ButtonNoThanks!.ActiveSelf);
        // Win stops about 0.5 s after the hand-over, so this brings the prompt to about 3.6 s,
        // past its 3 s delay.
        scope.Host.Step(3.1f);

        scope.Tap(rate.ButtonNoThanks);

        Assert.True(GameSave.IsRate);
        Assert.False(rate.IsShow);
        Assert.True(PopupTrailsUnlock.Instance.IsShow);

        // Round again to the fourth level: the rated game goes straight on to the trail step.
        MissionModels.GetData.CurrentLevel = 3;
        // The first win moved the level on to 4. Saving 3 before the load returns to the level
        // that asks, so only the saved rating can keep the prompt away.
        KivSave.SaveKivConfig();
        scope.Host.LoadScene(Constants.GameScene);
        Win(scope);
        Assert.False(PopupRate.Instance.IsShow);
        Assert.True(PopupTrailsUnlock.Instance.IsShow || PopupTrailsPercent.Instance.IsShow);
    }

    [Fact]
    public void Five_stars_rate_at_once_open_the_review_and_close_half_a_second_later_into_the_trail_step()
    {
        using var scope = new RewardScope(level: 3);
        var review = (LocalReview)scope.Services.Review;
        Win(scope);
        var rate = PopupRate.Instance;

        scope.Tap(rate.StarList[4]);

        Assert.Equal(1, Preferences.GetInt("rating"));
        Assert.Equal(1, review.Launches);
        Assert.True(review.IsThankYouShown);
        Assert.True(rate.IsShow);
        scope.Host.Step(0.5f);
        Assert.False(rate.IsShow);
        Assert.True(PopupTrailsUnlock.Instance.IsShow);
        Assert.Equal(4, MissionModels.GetData.CurrentLevel);

        // The store's sheet stays over the game until the player closes it.
        var sheet = Engine.Scenes.GameObject.FindObjectOfType<ReviewOverlay>()!;
        scope.Tap(sheet.CloseButton!.gameObject);
        Assert.False(review.IsThankYouShown);
        scope.Host.Frame();
        Assert.False(rate.IsReviewing);
    }

    [Fact]
    public void Three_stars_rate_without_a_review_and_close_half_a_second_later()
    {
        using var scope = new RewardScope(level: 3);
        var review = (LocalReview)scope.Services.Review;
        Win(scope);
        var rate = PopupRate.Instance;

        scope.Tap(rate.StarList[2]);

        Assert.True(GameSave.IsRate);
        Assert.Equal(0, review.Launches);
        // The two steps bracket the half second: still open at 0.4 s, closed by 0.6 s.
        scope.Host.Step(0.4f);
        Assert.True(rate.IsShow);
        scope.Host.Step(0.2f);
        Assert.False(rate.IsShow);
        Assert.True(PopupTrailsUnlock.Instance.IsShow);
    }

    [Fact]
    public void A_decline_pressed_while_a_star_closes_the_prompt_starts_the_trail_step_only_once()
    {
        using var scope = new RewardScope(level: 3);
        Win(scope);
        var rate = PopupRate.Instance;
        scope.Host.Step(3.1f);

        // The star starts the half-second close; the decline and the five-star call both arrive
        // before it ends and must change nothing.
        scope.Tap(rate.StarList[0]);
        scope.Tap(rate.ButtonNoThanks);
        rate.OnClick5Star();
        scope.Host.Step(1f);

        Assert.False(rate.IsShow);
        // A second trail step would count a second play and move the level to 5.
        Assert.Equal(1, GameModels.GetData.NumberPlay);
        Assert.Equal(4, MissionModels.GetData.CurrentLevel);
        Assert.Equal(0, ((LocalReview)scope.Services.Review).Launches);
    }
}
