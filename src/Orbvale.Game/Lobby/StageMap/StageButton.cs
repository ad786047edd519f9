/*
 * Draws one stage as a button that can be renumbered at any time. Create makes the parts once, and
 * Show must follow to give them a stage, since Build leaves the pictures empty. Show works out the
 * progress from the player's level, and the face, stars, gift and glow all follow from that. The
 * press handler gets the button itself and reads StageNumber only then, so a button moved to
 * another stage acts for its new one. The picked mark alone is refreshed in Update.
 */
namespace Orbvale.Game;

/// <summary>One stage in a list of stages: its number, its stars, its first goal, and the box of every fifteenth.</summary>
public sealed class StageButton : Component
{
    public const float Size = 124;

    /// <summary>
    /// Indexed by the value of StageProgress, so the entries must keep the order Cleared, Next,
    /// Locked.
    /// </summary>
    private static readonly (string Face, TextStyle Number)[] Looks =
    [
        ("map/stage_cleared", Tone.Blue.Caption(42) with { Wrap = false }),
        ("map/stage_current", Tone.Red.Caption(42) with { Wrap = false }),
        ("map/stage_locked", Tone.Grey.Caption(42) with { Wrap = false }),
    ];

    private Button button = null!;
    private Image buttonImage = null!;
    private Image _childMission = null!;
    private Image[] stars = [];
    private Label stageNumberText = null!;
    private Node _childStars = null!;
    private Node obj_Tint = null!;
    private Node stageRewardBox = null!;
    private Node pickedMark = null!;

    public int StageNumber { get; private set; }

    public StageProgress Progress { get; private set; }

    /// <summary>
    /// Read from the node, so it holds for the stage of the last Show.
    /// </summary>
    public bool HasRewardBox => stageRewardBox.ActiveSelf;

    /// <summary>
    /// Makes a button that runs the handler when pressed: <see cref="StageStart"/> or <see cref="EditorSceneStart"/>.
    /// </summary>
    public static StageButton Create(Node parent, Vector2 position, Action<StageButton> onPress)
    {
        // Made before the button, because the press handler captures it; Build then receives the
        // finished button.
        var stageButton = new StageButton();
        var button =
            parent.BlankButton("Stage", position.X, position.Y, Size, Size, () => onPress(stageButton), Sfx.StageButtonPush);
        button.Node.Add(stageButton).Build(button);
        return stageButton;
    }

    /// <summary>Makes this the button of a stage, with the looks that the player's progress gives it.</summary>
    public void Show(int stage, bool lockedStagesOpen)
    {
        var player = PlayerData.Instance;
        StageNumber = stage;
        // With a PresentLevel of 7, stages 1 to 7 are cleared, 8 is next and 9 onwards are locked.
        Progress = stage <= player.PresentLevel ? StageProgress.Cleared
            : stage == player.PresentLevel + 1 ? StageProgress.Next : StageProgress.Locked;

        Node.Name = $"Stage {stage}";
        buttonImage.Sprite = Art.Get(Looks[(int)Progress].Face);
        stageNumberText.Style = Looks[(int)Progress].Number;
        stageNumberText.Text = stage.ToString();
        // Opening locked stages only lets them be pressed; they keep their grey look and Locked
        // progress.
        button.Interactable = Progress != StageProgress.Locked || lockedStagesOpen;
        obj_Tint.SetActive(Progress == StageProgress.Next);
        // The gift marks a reward still to be won, so it goes once the stage is cleared.
        stageRewardBox.SetActive(stage % ClearRewards.SpecialInterval == 0 && Progress != StageProgress.Cleared);

        // Stages count from 1 and the array from 0, so stage 1 reads entry 0 and a stage of 0
        // would be out of range.
        _childMission.Sprite = SpriteContainer.GetMissionImage((EID)DataContainer.Instance.missionID[stage - 1]);
        // Hides the slot around the picture too, or a goal without a picture would leave an empty
        // frame.
        _childMission.Node.Parent!.SetActive(_childMission.Sprite != null);

        _childStars.SetActive(Progress == StageProgress.Cleared);
        // A cleared stage shows at least one star, even when the player's record says 0.
        int earned = Math.Max(player.GetLevelStartCount(stage), 1);
        for (int i = 0; i < stars.Length; i++)
            stars[i].Sprite = Art.Get(i < earned ? "items/star" : "items/star_empty");
    }

    /// <summary>Plays the stage or, in auto mode, puts it on the list to be played or takes it off.</summary>
    public void StageStart()
    {
        // Remove returns false when the stage was not on the list, and only then is it added, so
        // each press flips the choice.
        if (!EditorAutoModeControll._isAutoMode)
            PopupManager.Current.PlayStage(StageNumber);
        else if (!EditorAutoModeControll.TestStageList.Remove(StageNumber))
            EditorAutoModeControll.TestStageList.Add(StageNumber);
    }

    public void EditorSceneStart() => MapEditor.OpenStage(StageNumber);

    /// <summary>
    /// The test list can change without a call to this button, so the mark is worked out anew each
    /// frame.
    /// </summary>
    protected override void Update() =>
        pickedMark.SetActive(EditorAutoModeControll._isAutoMode && EditorAutoModeControll.TestStageList.Contains(StageNumber));

    private void Build(Button owner)
    {
        button = owner;
        var face = owner.Face!;
        obj_Tint = BuildTint(face);
        buttonImage = face.Picture(null, 0, 0, Size);
        stageNumberText = face.Text("", Looks[0].Number, 0, 4, 88, 56);
        _childMission = face.Picture("ui/slot", -56, -34, 58).Node.Picture(null, 0, 1, 42);

        _childStars = face.Group("Stars", 0, 58);
        // With three stars the places are -1, 0 and 1, which gives x -38, 0 and 38, the middle one
        // 12 off the others in y.
        stars = [.. Enumerable.Range(-1, StarBar.StarCount)
            .Select(place => _childStars.Picture(null, place * 38, place == 0 ? 6 : -6, 46))];

        stageRewardBox = face.Picture("items/gift", Size / 2, Size / 2 - 22, 72).Node;
        stageRewardBox.Play(Motion.Sway(stageRewardBox, 8, 1.6f));
        pickedMark = face.Picture("items/stamp_done", 52, -38, 54).Node;
        pickedMark.SetActive(false);
    }

    private static Node BuildTint(Node face)
    {
        var tint = face.Group("Tint");
        tint.Rays(0, 0, 300);
        var marker = tint.Picture("map/marker", 0, 96, 64, 84).Node;
        // One above the map's layer, so the marker is drawn over neighbouring rows.
        marker.SortingOrder = MainScene.MapLayer + 1;
        marker.Play(Motion.Bob(marker, 14, 1.1f));
        return tint;
    }
}
