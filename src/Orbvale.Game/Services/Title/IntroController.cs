namespace Orbvale.Game;

/// <summary>
/// The title, which lies over the lobby on the first arrival after the boot. On any later arrival it only starts the music
/// and the flight of a fresh clear's stars.
/// </summary>
public sealed class IntroController : Component
{
    public const string Scenery = "scenery/title";

    private const float PlayDelay = 0.1f;

    private readonly Animator animator = new();
    private bool _onClickButton;

    private static PopupManager _popupManager => PopupManager.Current;

    private static bool AwaitsKoreanTerms => PlayerData.Instance is { NumLanguage: Languages.Korean, IsTermsOfUse_KR: false };

    public static void Create()
    {
        var intro = Node.Canvas("Title", Layers.Title).Add<IntroController>();
        if (LoadingImageManager._isGameStart)
            intro.Build();
    }

    protected override void Start()
    {
        if (LoadingImageManager._isGameStart)
        {
            StartRoutine(Open());
            return;
        }

        SoundManager.GetInstance?.PlayBGM(MusicTrack.Lobby);
        OffActive();
    }

    private IEnumerator<Wait> Open()
    {
        bool _isFirst = AwaitsKoreanTerms;
        if (_isFirst)
            _popupManager.OnClickPrivacyPolicy_KR();
        yield return Wait.Until(() => !AwaitsKoreanTerms);
        animator.SetTrigger(_isFirst ? "First" : "Open");
    }

    private void OnClickPlay()
    {
        if (_onClickButton)
            return;

        _onClickButton = true;
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(PlayDelay);

        // A player who has bought the adverts off would see nothing at the end of the wait, so he is spared the spinner too.
        if (Node.World.Get<IDevice>().IsNetworkReachable && !PlayerData.Instance.IsAdsFree)
            yield return Wait.For(StartRoutine(ShowInterstitial()));

        LoadingImageManager._isGameStart = false;
        animator.SetTrigger("Close");
        _popupManager.CallWeeklyBonus();
        SoundManager.GetInstance?.PlayBGM(MusicTrack.Lobby);
    }

    /// <summary>Waits for an interstitial that is not ready only as long as the spinner lasts.</summary>
    private static IEnumerator<Wait> ShowInterstitial()
    {
        var ads = AdsManager.Instance;
        if (ads._adsInterstitial is not { IsLoaded: true })
        {
            _popupManager.CallLoadingPop();
            ads.InitInterstitial();
            yield return Wait.Until(
                () => ads._adsInterstitial is { IsLoaded: true } || _popupManager.Popups<LoadingPopup>().Count == 0);
            _popupManager.Close<LoadingPopup>();
        }

        ads.ShowInterstitialAds(ads._adsInterstitial);
        yield return Wait.NextFrame;
    }

    /// <summary>Removes the title. The weekly bonus that Play has opened stays.</summary>
    private void OffActive()
    {
        Log.Info("Scene: the lobby is open");
        if (GetStarManager.isStageClear)
            _popupManager.ShowGetStarAnimation();
        Node.Destroy();
    }

    private void Build()
    {
        Node.Add<Blocker>();
        Node.Scenery(Scenery);
        Node.Particles(Glitter.Bubbles);

        var logo = Node.Group("Logo", 0, 350);
        var lettering = BISpriteChanger.Create(logo, 0, 0, 680);
        lettering.Play(Motion.Bob(lettering, 14, 3.4f));
        lettering.Particles(Glitter.Twinkle(300) with { Area = new Vector2(600, 200) });

        var pip = Node.Group("Guide", 0, -60);
        var swimmer = pip.AddPip(0, 0, 380, Pip.Wave).Node;
        swimmer.Play(Motion.Bob(swimmer, 20, 2.8f));

        var play = Node.Group("Start", 0, -420);
        var button = play.TextButton("Play", Tone.Green, 0, 0, 400, 130, OnClickPlay, sound: Sfx.PlayButtonPush).Node;
        button.Play(Motion.Pulse(button));

        logo.Scale = pip.Scale = play.Scale = Vector2.Zero;
        Node.Add(animator);
        animator.State("Open", new Clip(0.65f).PopIn(logo, 0, 0.45f).PopIn(pip, 0.15f, 0.4f).PopIn(play, 0.3f, 0.35f))
            .On("First")
            .OnEnter(() => Sfx.IntroSFX.Play());
        animator.State("Close", new Clip(0.35f).Alpha(Node, (0.1f, 1), (0.35f, 0)).PopOut(logo).PopOut(pip).PopOut(play))
            .Final()
            .OnExit(OffActive);
    }
}
