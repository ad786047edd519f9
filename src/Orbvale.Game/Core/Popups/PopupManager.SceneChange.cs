namespace Orbvale.Game;

public sealed partial class PopupManager
{
    /// <summary>Drawn as the scene begins, so that the picture is ready by the time the curtain needs it.</summary>
    private int nextImage;

    /// <summary>Set once a curtain is closing. The scene is left once, whatever else is asked for meanwhile.</summary>
    public bool IsLeavingScene { get; private set; }

    /// <summary>Leaves for another scene behind the curtain.</summary>
    /// <param name="SceneName">One of <see cref="SceneNames"/>.</param>
    /// <param name="SceneImage"><see cref="LoadingImageManager.RandomImage"/> into a stage, else the black curtain.</param>
    public void CallLoadingTutorialPop(string SceneName, int SceneImage)
    {
        if (IsLeavingScene)
            return;

        AnimationManager.GetInstance?.Clear();
        CloseCurtain(SceneName, SceneImage);
    }

    /// <summary>Leaves for a stage.</summary>
    public void PlayStage(int stageNumber)
    {
        if (IsLeavingScene)
            return;

        StageManager.StageNumber = stageNumber;
        CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.RandomImage);
    }

    /// <summary>Leaves a stage for the lobby, and takes the stage's banner down.</summary>
    public void ReturnToLobby(string sceneName = SceneNames.Main)
    {
        AdsManager.GetInstance?.HideBanner();
        CallLoadingTutorialPop(sceneName, LoadingImageManager.BlackCurtain);
    }

    /// <summary>Spends a box of stars on a bonus stage, and leaves for it.</summary>
    public void CallBonusStage()
    {
        if (IsLeavingScene)
            return;

        PlayerData.Instance.StarBoxOpenCount++;
        StageManager.IsFeverOn = true;
        CloseCurtain(SceneNames.BonusGame, LoadingImageManager.RandomImage);
    }

    private static string SceneryOf(string sceneName) => sceneName switch
    {
        SceneNames.Game => StageScenes.GameScenery,
        SceneNames.BonusGame => StageScenes.BonusScenery,
        _ => BackgroundStorage.GetBackgroundSprite(PlayerData.Instance.PresentLevel),
    };

    private void PrepareCurtain()
    {
        nextImage = Rng.Looks.Range(0, LoadingImageManager.ImageCount);
        Art.Preload(LoadingImageManager.PictureName(nextImage));
    }

    private void CloseCurtain(string sceneName, int image)
    {
        IsLeavingScene = true;
        LoadingImageManager.LoadingImageNumber = image == LoadingImageManager.RandomImage ? nextImage : image;
        Art.Preload(SceneryOf(sceneName));
        Open<PopupLoadingTutorial>(List.Popup_LoadingTutorial).FadeIn(LoadingImageManager.LoadingImageNumber, sceneName);
    }

    /// <summary>Opens the curtain over the scene that has just begun.</summary>
    private void CallLoadingTutorialPop()
    {
        AnimationManager.GetInstance?.Clear();
        Open<PopupLoadingTutorial>(List.Popup_LoadingTutorial).FadeOut(LoadingImageManager.LoadingImageNumber);
    }
}
