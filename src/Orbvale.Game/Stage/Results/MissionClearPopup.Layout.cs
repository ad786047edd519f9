/*
 * Builds the nodes of the clear result and the animator states that reveal it in turn. Build runs
 * from the template, so the tree stands before GetStars is called. GetStars fills the prize group
 * and triggers a star state; its exit starts the coin bank and the gift box, and whichever ends
 * first brings out the buttons. States are triggered by name, so a name changed here must change
 * at its trigger too.
 */
namespace Orbvale.Game;

public sealed partial class MissionClearPopup
{
    private const float StarInterval = 0.28f;

    /// <summary>
    /// Left, middle, right, which is also the order of falling: a single star lights the left place
    /// only.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-175, 265, 170, 14), (0, 300, 200, 0), (175, 265, 170, -14)];

    private readonly Animator starAnimator = new();
    private readonly Animator rewardBoxAnimator = new();
    private readonly Animator buttonListAnimator = new();
    private Node[] stars = [];
    private Node prizes = null!;
    private Node buttonList = null!;
    private Node chestButton = null!;
    private SavingAnim savingAnim = null!;
    private UserGold gold = null!;

    private void Build()
    {
        var panel = this.Panel(null, 660, 940, closeButton: false);
        panel.Y = -40;
        panel.Ribbon("Hud_Stage", 0, 464, 520).SetTerm("Hud_Stage", StageManager.StageNumber);
        BuildStars(panel);

        panel.Term("Clear_Score", TextStyles.Body with { Color = Palette.Driftwood }, 0, 168, 300, 40);
        // The score is read once, so it must be final before the popup is built; a skip adds its
        // points first.
        panel.Text(StageManager.Instance.PreScore.ToString(), TextStyles.Dark(60), 0, 118, 500, 74);
        BuildRewardBox(panel.Picture("ui/panel_inset", 0, -8, 560, 160).Node);
        // Takes the star nodes, so it must follow BuildStars; until then the array is empty.
        savingAnim = SavingAnim.Create(panel, 0, -152, stars, RewardAnimationEnd);
        BuildButtons(panel);
        gold = UserGold.Create(panel, new Vector2(-200, 570));
    }

    private void BuildStars(Node panel)
    {
        var row = panel.Group("Stars");
        stars = [.. StarPlaces.Select(place =>
        {
            var socket = row.Picture("items/star_empty", place.X, place.Y, place.Size).Node;
            socket.Rotation = place.Tilt;
            var star = socket.Picture("items/star", 0, 0, place.Size).Node;
            star.Scale = Vector2.Zero;
            star.Add<ShiningItem>();
            return star;
        })];

        row.Add(starAnimator);
        // One state for each count. A clip outlasts its last fall by 0.08 s: with three stars the
        // last starts at 0.76, settles at 1.11, and the clip ends at 1.19.
        for (int count = 1; count <= stars.Length; count++)
        {
            var clip = new Clip(0.35f + count * StarInterval);
            for (int i = 0; i < count; i++)
                AddStarFall(clip, stars[i], 0.2f + i * StarInterval);
            starAnimator.State($"Star_{count}", clip).OnExit(StarAnimationEnd);
        }
    }

    /// <summary>
    /// The star leaps to 2.6 times its size and drops to 0.9 after 0.2 s, where sound, sparks and
    /// shine mark the impact, then settles at 1.
    /// </summary>
    private static void AddStarFall(Clip clip, Node star, float at) => clip
        .Scale(star, (at, 0), (at + 0.01f, 2.6f), (at + 0.2f, 0.9f, Ease.InQuad), (at + 0.35f, 1))
        .Alpha(star, (at, 0), (at + 0.12f, 1))
        .Event(at + 0.2f, () =>
        {
            Sfx.ClearStar.Play();
            star.Parent!.Particles(Glitter.Sparks);
            star.Require<ShiningItem>().StartShine();
        });

    private void BuildRewardBox(Node well)
    {
        var box = well.Picture("items/gift", 0, 0, 140).Node;
        prizes = well.Group("Prizes");
        prizes.Scale = Vector2.Zero;

        Clip Opening(ParticleStyle burst) => new Clip(0.6f)
            .Rotation(box, (0, 0), (0.07f, 12), (0.14f, -12), (0.21f, 8), (0.28f, 0))
            .PopOut(box, 0.2f, 0.12f)
            .PopIn(prizes, 0.3f)
            .Event(0.3f, () =>
            {
                Sfx.GiftBoxOpen.Play();
                well.Particles(burst);
                Host.GoldRefresh();
            });

        well.Add(rewardBoxAnimator);
        rewardBoxAnimator.State("Open", Opening(Glitter.Sparks)).OnExit(RewardAnimationEnd);
        rewardBoxAnimator.State("Reward", Opening(Glitter.Confetti)).OnExit(RewardAnimationEnd);
    }

    /// <summary>
    /// Gold alone is centred; beside a special item it moves to -135. Nothing is cleared first, so
    /// a second call would pile new prizes on the old.
    /// </summary>
    private void ShowRewards(ClearRewards rewards)
    {
        void Add(string picture, int amount, float x)
        {
            prizes.Picture(picture, x - 62, 0, 116);
            prizes.Text($"+{amount}", TextStyles.Gold(58), x + 66, 0, 136, 80);
        }

        Add(EUseItem.NONE.PictureName(), rewards.Gold, rewards.Special == null ? 0 : -135);
        if (rewards.Special is { } special)
            Add(special.Picture, special.intValue, 130);
    }

    private void BuildButtons(Node panel)
    {
        buttonList = panel.Group("Buttons", 0, -315);
        bool isLast = StageManager.StageNumber == StageManager.TotalStage;
        // With the next button hidden on the last stage, home and replay move to -60 and 55, about
        // the middle.
        float shift = isLast ? 165 : 0;
        buttonList.RoundButton("icons/home", Tone.Blue, -225 + shift, -40, 104, OnClickGoMain);
        buttonList.RoundButton("icons/replay", Tone.Blue, -110 + shift, -40, 104, OnClickRePlay);
        buttonList.TextButton("Clear_Next", Tone.Green, 118, -40, 320, 112, OnClickNextStage).Node.SetActive(!isLast);

        RewardAdsButton.Create(buttonList, ERewardType.RESULT, 0, 62, 300, 76).RewardAnimType = 4;
        chestButton = buttonList.PictureButton("items/chest_closed", 225, 68, 104, OnClickStarChest).Node;
        chestButton.Play(Motion.Sway(chestButton, 7, 0.9f));
        buttonList.RoundButton("icons/more_games", Tone.Orange, -225, 62, 76, Host.OnClickMoreGame)
            .Node.SetActive(GameSettings.Current.Links.MoreGames.Length > 0);

        // RewardAnimationEnd tests this flag to act only once, so the list must start inactive.
        buttonList.SetActive(false);
        buttonList.Scale = Vector2.Zero;
        buttonList.Add(buttonListAnimator).State("Start", new Clip(0.25f).PopIn(buttonList, 0, 0.25f)).OnExit(Host.UnLockTouch);
    }
}
