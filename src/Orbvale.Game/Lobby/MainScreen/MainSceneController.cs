namespace Orbvale.Game;

/// <summary>Runs the lobby's one tutorial, about the bonus box, and brings out the package button.</summary>
public sealed class MainSceneController : Component
{
    private const int TutorialLevel = 2;
    private const int PackageLevel = 50;

    private Node controls = null!;
    private Animator fadeOutAnimator = null!;

    public Node? packageButton { get; set; }

    private static bool IsTutorialDue => PlayerData.Instance is { PresentLevel: TutorialLevel, IsTutoBonusStageBox: false };

    /// <summary>Makes the controller, which hides the controls and dims the map during the tutorial.</summary>
    public static MainSceneController Create(Node canvas, Node controls)
    {
        var ImageFade = canvas.Dimmer();
        var fade = ImageFade.Node;
        (ImageFade.Enabled, fade.Alpha) = (false, 0);
        var animator = fade.Add<Animator>();
        animator.State("Stage2TutoActive", new Clip(0.1f).Alpha(fade, (0, 1))).OnEnter(() => ImageFade.Enabled = true);
        animator.State("Stage2TutoDisable", new Clip(0.3f).Alpha(fade, (0, 1), (0.3f, 0)))
            .OnEnter(() => ImageFade.Enabled = false);
        return canvas.Add(new MainSceneController { controls = controls, fadeOutAnimator = animator });
    }

    public void SetTutorial(bool value)
    {
        controls.SetActive(!value);
        fadeOutAnimator.SetTrigger(value ? "Stage2TutoActive" : "Stage2TutoDisable");
    }

    public void ShowTutorialPopup()
    {
        if (!IsTutorialDue)
            return;

        MainTutoPopup.Create(Node, this);
        PlayerData.Instance.IsTutoBonusStageBox = true;
    }

    protected override void Start()
    {
        if (PlayerData.Instance.PresentLevel >= PackageLevel)
            packageButton?.SetActive(true);
        if (IsTutorialDue)
            StartRoutine(RunTutorial());
    }

    /// <summary>
    /// The stars' flight normally ends in the popup. When none comes, the popup must still bring the controls back.
    /// </summary>
    private IEnumerator<Wait> RunTutorial()
    {
        // The host first finds the gold counter among the controls.
        yield return Wait.EndOfFrame;
        SetTutorial(true);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !LoadingImageManager._isGameStart && PopupManager.Current.Node.Children.Count == 0);
        ShowTutorialPopup();
    }
}
