namespace Orbvale.Game;

/// <summary>
/// The curtain of a scene change. One closes over the old scene and asks for the new; a second opens over the new scene. A
/// curtain with a picture leads into a stage, and brings its music, its banner and its goal guide along.
/// </summary>
public sealed class PopupLoadingTutorial : PopupSetting
{
    public static readonly Template Template = new("Popup_LoadingTutorial", node => node.Add<PopupLoadingTutorial>().Build());

    private readonly Animator animator = new();
    private Backdrop TutorialImage = null!;
    private bool _isSceneChange;

    public void FadeIn(int ImageNum, string SceneName)
    {
        animator.SetTrigger(ShowImage(ImageNum) ? "ImageIn" : "BlackIn");
        StartRoutine(LoadWhenClosed(SceneName));
    }

    public void FadeOut(int ImageNum)
    {
        bool leadsIntoStage = ShowImage(ImageNum);
        animator.SetTrigger(leadsIntoStage ? "ImageOut" : "BlackOut");
        StartRoutine(ReleaseWhenOpen(leadsIntoStage));
    }

    public override void PressedBackKey() { }

    public override void OnPopupSetting() { }

    /// <summary>
    /// Does nothing: a curtain that went with the other popups would take its scene change, or the held board, with it.
    /// </summary>
    public override void OffPopupSetting() { }

    public override void OnButtonClick() { }

    protected override void Start() => SetGate(false);

    private static void SetGate(bool open) => BlockManager.GetInstance?.IsSwapAble = open;

    private void SceneChange() => _isSceneChange = true;

    private bool ShowImage(int number)
    {
        bool hasImage = number < LoadingImageManager.ImageCount;
        if (hasImage)
            TutorialImage.Sprite = Art.Get(LoadingImageManager.PictureName(number));
        else
            TutorialImage.Color = Color.Black;
        return hasImage;
    }

    private IEnumerator<Wait> LoadWhenClosed(string sceneName)
    {
        yield return Wait.Until(() => _isSceneChange);
        LoadingImageManager.CallLoadingPopup = true;
        Node.World.Scenes.Load(sceneName);
    }

    private IEnumerator<Wait> ReleaseWhenOpen(bool leadsIntoStage)
    {
        Node? missionGuid = null;
        if (leadsIntoStage)
        {
            missionGuid = Host.OnClickMissionGuid();
            missionGuid.Require<PopupMissionGuid>().OpensStage = true;
            missionGuid.SetActive(false);
            SoundManager.GetInstance?.PlayBGM(StageManager.IsFeverOn ? MusicTrack.Bonus : MusicTrack.Stage);
            AdsManager.GetInstance?.ShowBanner();
            AnimationManager.AnimCount++;
        }

        LoadingImageManager.CallLoadingPopup = false;
        while (!_isSceneChange)
        {
            SetGate(false);
            yield return Wait.EndOfFrame;
        }

        SetGate(true);
        missionGuid?.SetActive(true);
        if (leadsIntoStage)
            AnimationManager.AnimCount--;
        Node.Destroy();
    }

    private void Build()
    {
        Node.SortingOrder = Layers.Curtain;
        Node.Alpha = 0;
        Node.Add<Blocker>();
        TutorialImage = Node.Group("Image").Add<Backdrop>();
        Node.Add(animator);

        var image = TutorialImage.Node;
        animator.State("ImageIn", new Clip(0.5f).Alpha(Node, (0, 0), (0.3f, 1)).Scale(image, (0, 1.1f), (0.5f, 1, Ease.OutCubic)))
            .OnExit(SceneChange);
        animator.State("ImageOut", new Clip(0.6f)
            .Alpha(Node, (0.3f, 1), (0.6f, 0))
            .Scale(image, (0.2f, 1), (0.6f, 1.1f, Ease.InQuad))).OnExit(SceneChange);
        animator.State("BlackIn", new Clip(0.3f).Alpha(Node, (0, 0), (0.27f, 1))).OnExit(SceneChange);
        animator.State("BlackOut", new Clip(0.35f).Alpha(Node, (0.05f, 1), (0.35f, 0))).OnExit(SceneChange);
    }
}
