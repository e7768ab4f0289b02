using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform;
using MissionDrive.Platform.Review;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Once per installation, after the win of the fourth level: one to five stars. Five open the store's
/// review; any answer marks the game as rated, and the win goes on with the trail-progress step, once.
/// </summary>
public sealed class PopupRate : SingletonGame<PopupRate>, IPopup
{
    /// <summary>The saved level index after whose win the prompt shows.</summary>
    public const int RateLevel = 3;

    public const float CloseDelay = 0.5f;

    public PopupBase? PopupBase;

    public GameObject? ButtonNoThanks;

    /// <summary>The star pictures; the prompt does not change them.</summary>
    public List<GameObject> StarList = new();

    private IReviewService? _reviewManager;
    private ReviewInfo? _reviewInfo;
    private bool _isClosed = true;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    /// <summary>The review flow asked for by five stars is still running.</summary>
    public bool IsReviewing => _reviewManager != null;

    public void Show()
    {
        if (GameSave.IsRate || MissionModels.GetData.CurrentLevel != RateLevel)
        {
            return;
        }

        _isClosed = false;
        PopupBase?.Show();
        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));
    }

    public void OnClick1Star() => ShowStar(1);

    public void OnClick2Star() => ShowStar(2);

    public void OnClick3Star() => ShowStar(3);

    public void OnClick4Star() => ShowStar(4);

    public void OnClick5Star()
    {
        if (GameSave.IsRate)
        {
            return;
        }

        StartRequestReview();
        this.DelayCall(CloseDelay, Hide);
        GameSave.Rate();
    }

    /// <summary>One to four stars: no review, the prompt closes half a second later.</summary>
    public void ShowStar(int star)
    {
        if (GameSave.IsRate)
        {
            return;
        }

        this.DelayCall(CloseDelay, Hide);
        GameSave.Rate();
    }

    public void OnClickExit()
    {
        GameSave.Rate();
        Hide();
    }

    /// <summary>Closes the prompt and goes on with the win; a second close (a decline during a star's half second) does nothing.</summary>
    public void Hide()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        GameSave.Rate();
        PopupBase?.Exit();
        WinChain.Instance.RateClosed();
    }

    public void StartRequestReview()
    {
        try
        {
            StartCoroutine(RequestReview());
        }
        catch (Exception e)
        {
            Log.Error("Rate Error: " + e.Message);
        }
    }

    private IEnumerator<object?> RequestReview()
    {
        _reviewManager = PlatformServices.Current.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return new WaitUntil(() => request.IsDone);
        if (request.Error != null || request.Info == null)
        {
            _reviewManager = null;
            yield break;
        }

        _reviewInfo = request.Info;
        var launch = _reviewManager.LaunchReviewFlow(_reviewInfo);
        yield return new WaitUntil(() => launch.IsDone);
        _reviewInfo = null;
        _reviewManager = null;
    }
}
