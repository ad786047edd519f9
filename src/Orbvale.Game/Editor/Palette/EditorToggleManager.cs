/*
 * Holds the chosen kind, colour, hit points and extra value, and keeps the editor's paint mode in
 * step with them. A clicked card reaches ChangeObject, which clears the old options and offers
 * those that fit the entry; the options of an ordinary object go through Choose, which changes the
 * fields and sends all four on. Rails, chain links and tablets have controllers of their own,
 * which are given the editor directly. The goal and drop-in buttons read the fields at the moment
 * they are pressed.
 */
namespace Orbvale.Game;

/// <summary>The palette: holds the choice of what to paint, offers the options that fit it, and hands it to the editor.</summary>
public sealed class EditorToggleManager
{
    private const int TimeBombTurns = 10;
    private const string NothingChosen = "Choose a card, then click or drag on the board. Paint it again to take it off.";

    /// <summary>
    /// The keys are also the colours that the relic card offers, so a further relic needs an unused
    /// colour here.
    /// </summary>
    private static readonly Dictionary<EColor, EID> Relics = new()
    {
        [EColor.RED] = EID.DROP_RELIC1,
        [EColor.YELLOW] = EID.DROP_RELIC2,
        [EColor.GREEN] = EID.DROP_RELIC3,
    };

    private readonly MapEditor editor;
    private readonly EditorObjectIdListController SelectObjectListController;
    private readonly EditorRailItemController RailItemController;
    private readonly EditorConnectController ConnectionController;
    private readonly TabletUI TabletController;
    private readonly Node options;
    private readonly Label hint;

    private EID SelectObjectID = EID.NONE;
    private EColor SelectColor;
    private int SelectHP;
    private int EtcValue;

    public EditorToggleManager(MapEditor editor, Node panel)
    {
        this.editor = editor;
        // Built before options and hint are assigned, so its constructor must not choose a card.
        SelectObjectListController = new EditorObjectIdListController(panel, ChangeObject);
        (RailItemController, ConnectionController, TabletController) = (new(editor), new(editor), new(editor));
        options = panel.Group("Options", 0, 76);
        hint = panel.Parent!.Text(NothingChosen, TextStyles.Light(24), 0, -492, 890, 76);
    }

    /// <summary>The three relics share one card, and are told apart by its colours.</summary>
    private EID ChosenKind => SelectObjectID == EID.DROP_RELIC1 ? Relics[SelectColor] : SelectObjectID;

    /// <summary>Puts a text on the line under the board, until the next card is chosen.</summary>
    public void ShowHint(string text) => hint.Text = text;

    /// <summary>
    /// The selection fields keep their last values; it is the editor's mode that goes back to
    /// EID.NONE, and the option rows that could send the fields again are discarded.
    /// </summary>
    public void SelectIDClear()
    {
        SelectObjectListController.Deselect();
        options.DiscardChildren();
        hint.Text = NothingChosen;
        editor.SetObjectMode(EID.NONE, EColor.RED, 0, 0);
    }

    private static List<int> HitPointsOf(EID id)
    {
        // A clam and a sponge have one hit point only once they have been hit; a fish has two only in a combination.
        int least = id is EID.CLAM or EID.DOUBLE ? 2 : 1;
        int most = id == EID.FISH ? 1 : SpriteContainer.GetCountOfContainer(id)[^1].hp.Count;
        // The second argument is a count, not an end: a clam with three hit-point entries gives
        // least 2, most 3, and so the two values 2 and 3.
        return [.. Enumerable.Range(least, most - least + 1)];
    }

    /// <summary>
    /// OfferObject takes the first entry as the starting colour, so no list may be empty. For a
    /// wall the colour value carries the side, hence the cast from EDirection.
    /// </summary>
    private static List<EColor> ColorsOf(EID id) => id switch
    {
        EID.DROP_RELIC1 => [.. Relics.Keys],
        EID.BARRICADE => [(EColor)EDirection.UP],
        _ when PaletteCatalogue.CanBeRandom(id) => [.. Enum.GetValues<EColor>()],
        _ => [.. SpriteContainer.GetCountOfContainer(id).Select(entry => entry.color)],
    };

    private void ChangeObject(PaletteEntry entry)
    {
        // Set before the options are built, because Choose, OfferAdding and DrawColor all read it.
        SelectObjectID = entry.ID;
        hint.Text = entry.Hint;
        options.DiscardChildren();

        // The two exceptions are tested first, since cell kinds and gravity both have EID.NONE and
        // cannot be told apart by ID.
        if (entry.Exception == ExceptionList.IDTILE)
            editor.ChangeTileKind(entry.TileKind);
        else if (entry.Exception == ExceptionList.IDGRAVITY)
            OfferGravity();
        else if (entry.ID == EID.RAIL)
            RailItemController.OpenRailList(options);
        else if (entry.ID == EID.CONNECTION)
            OfferAdding(ConnectionController.OpenConnectionList(options));
        else if (entry.ID == EID.TABLET)
            TabletController.ActiveUI(options);
        else
            OfferObject(entry.ID);
    }

    private void OfferGravity()
    {
        options.Choices(
            0, "Direction", [EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT, EDirection.UP], EDirection.DOWN,
            (face, way) => face.Icon(SpriteContainer.GetSpriteOrNull(ExceptionList.IDGRAVITY, EColor.NONE, (int)way + 1)),
            editor.SetGravityMode);
        // Matches the direction that the row shows as chosen, so the first stroke paints what is
        // lit.
        editor.SetGravityMode(EDirection.DOWN);
    }

    private void OfferObject(EID id)
    {
        var (colors, hitPoints) = (ColorsOf(id), HitPointsOf(id));
        bool isTimeBomb = id is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA;
        // Runs before the rows are built, as they take their lit choice from SelectColor, SelectHP
        // and EtcValue. It also replaces the values left by the card before.
        Choose(colors[0], hitPoints[0], isTimeBomb ? TimeBombTurns : 0);

        float y = 0;
        if (id == EID.BARRICADE)
            y = OfferSides();
        else if (id == EID.GEAR)
            y = options.Choices(y, "Turn", [0, 1], 0, (face, way) => face.Icon(EID.GEAR_CORE, way + 1), way => Choose(etc: way));
        else if (colors.Count > 1)
            y = options.Choices(y, id == EID.DROP_RELIC1 ? "Kind" : "Colour", colors, SelectColor, DrawColor, c => Choose(c));

        if (id == EID.SPECIAL_TILE)
            y = OfferTables(hitPoints);
        else if (hitPoints.Count > 1)
            y = options.Choices(y, "Hits", hitPoints, SelectHP, (face, hp) => face.Mark(hp), hp => Choose(hp: hp));

        if (isTimeBomb)
        {
            // Moves y down first, then places the heading and field 30 above it: a y of -100
            // becomes -164, with both at -134. The new y is where the buttons below start from.
            options.Heading("Moves until it goes off", (y -= 64) + 30);
            options.NumberField("Fuse", 80, y + 30, 2, EtcValue, turns => Choose(etc: turns));
        }

        OfferAdding(y);
    }

    private float OfferSides() => options.Choices(
        0, "Side", Directions.Sides, EDirection.UP,
        (face, side) =>
        {
            var wall = face.Icon(Art.Get("board/wall"));
            // The y factor is negative because board rows count downward while y on the panel goes
            // up. The next line turns the picture by 90 either way for left and right, and leaves
            // it for up and down.
            wall.Position = side.Step().ToVector2() * new Vector2(17, -16);
            wall.Rotation = side.Step().X * 90;
        },
        side => Choose((EColor)side));

    /// <summary>A dispenser's picture goes by its hit points, and its table by its extra value, which is one less.</summary>
    private float OfferTables(List<int> numbers)
    {
        var table = new EditorSpecialTileItemController(options, y: -210);
        table.ChangeItem(EtcValue);
        return options.Choices(0, "Table", numbers, SelectHP, (face, hp) => face.Mark(hp), hp =>
        {
            // Choosing 3 sends hit points 3 and table 2. It has to come before ChangeItem, which
            // reads the new EtcValue.
            Choose(hp: hp, etc: hp - 1);
            table.ChangeItem(EtcValue);
        });
    }

    /// <summary>
    /// The two buttons have fixed places on either side of the middle, so a kind that allows one of
    /// them leaves the other side empty.
    /// </summary>
    private void OfferAdding(float y)
    {
        if (PaletteCatalogue.CanBeGoal(SelectObjectID))
            options.Command("Add as goal", Tone.Green, -112, y - 48, 216, ItemAdd, "icons/plus");
        if (PaletteCatalogue.CanDropIn(SelectObjectID))
            options.Command("Add as drop-in", Tone.Blue, 112, y - 48, 216, StageBlockAdd, "icons/plus");
    }

    private void DrawColor(Node face, EColor color)
    {
        if (color == EColor.NONE && PaletteCatalogue.CanBeRandom(SelectObjectID))
            face.Mark("?");
        else
            face.Icon(SpriteContainer.GetSpriteOrNull(SelectObjectID, color, 1));
    }

    /// <summary>
    /// An argument left out keeps its field, so each row changes only its own part. A green relic
    /// goes to the editor as DROP_RELIC3 in RED, since its colour has already been spent on picking
    /// the kind.
    /// </summary>
    private void Choose(EColor? color = null, int? hp = null, int? etc = null)
    {
        (SelectColor, SelectHP, EtcValue) = (color ?? SelectColor, hp ?? SelectHP, etc ?? EtcValue);
        editor.SetObjectMode(ChosenKind, SelectObjectID == EID.DROP_RELIC1 ? EColor.RED : SelectColor, SelectHP, EtcValue);
    }

    private void ItemAdd()
    {
        // A NORMAL piece without a colour is one that the board colours at random, so it is
        // refused as a goal and the line under the board says why.
        if (SelectObjectID == EID.NORMAL && SelectColor == EColor.NONE)
            ShowHint("A goal needs a colour. Choose one first.");
        else
            editor.Settings.Goals.CreateMissionList(ChosenKind, SelectColor, 1);
    }

    /// <summary>
    /// The colour is dropped whatever was picked, while hit points and the extra value, such as a
    /// mine's fuse, are kept.
    /// </summary>
    private void StageBlockAdd() =>
        editor.Settings.DropIns.CreateStageBlock(new BlockInfo(SelectObjectID, EColor.NONE, SelectHP, EtcValue), 0);
}
