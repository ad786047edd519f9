/*
 * Takes the number of newly won stars from GetStarManager, launches a ClearStarPart for every one,
 * and waits until they have all landed. The parts count AnimationCount down themselves, and at
 * zero the host is told and the node destroyed. With no new stars it closes at once.
 */
namespace Orbvale.Game;

/// <summary>Flies the stars by which a clear beat the stage's record into the chest's gauge.</summary>
public sealed class ClearStarAnimation : PopupSetting
{
    public static readonly Template Template = new("Popup_GetStarAnimation", node =>
    {
        node.Add<Blocker>();
        node.Add<ClearStarAnimation>();
    });

    private const float LaunchInterval = 0.25f;
    private const float StarSpacing = 190;

    /// <summary>The stars that are still on their way.</summary>
    public int AnimationCount { get; set; }

    public override void OnPopupSetting()
    {
        // The difference has to be read before the next line resets it. The reset keeps the same
        // win from being flown in twice.
        AnimationCount = GetStarManager.isStageClear ? GetStarManager.GetStar - GetStarManager.BeforeStar : 0;
        (GetStarManager.isStageClear, GetStarManager.BeforeStar, GetStarManager.GetStar) = (false, 0, 0);
        if (AnimationCount > 0)
            StartRoutine(StartStarAnim(AnimationCount));
        else
            OffPopupSetting();
    }

    public override void OffPopupSetting() => Node.Destroy();

    /// <summary>
    /// Neither the back key nor a button click may break off the flight.
    /// </summary>
    public override void PressedBackKey() { }

    public override void OnButtonClick() { }

    protected override void Start() => OnPopupSetting();

    private IEnumerator<Wait> StartStarAnim(int num)
    {
        yield return Wait.Until(() => Host.Popups<PopupLoadingTutorial>().Count == 0);
        for (int i = 0; i < num; i++)
        {
            // Centres the row and lowers its ends. Three stars get places -1, 0 and 1, so x is
            // -190, 0 and 190 and y is 70, 120 and 70.
            float place = i - (num - 1) / 2f;
            ClearStarPart.Launch(this, wayPoint: new Vector2(place * StarSpacing, 120 - MathF.Abs(place) * 50));
            yield return Wait.Seconds(LaunchInterval);
        }

        yield return Wait.Until(() => AnimationCount == 0);
        Host.EndGetStarAnimation();
        OffPopupSetting();
    }
}
