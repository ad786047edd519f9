/*
 * Lays out the tab buttons and the cards of the open tab, and reports a chosen card through the
 * onChosen callback. Opening a tab discards the old cards, fills a new toggle group and chooses
 * the first card; clicking a card reports just that entry.
 */
namespace Orbvale.Game;

/// <summary>The palette's tabs, and the cards of the open one.</summary>
public sealed class EditorObjectIdListController
{
    private const int Columns = 4;

    private static readonly Vector2 Pitch = new(113, 108);
    private static readonly TextStyle Caption = TextStyles.Dark(17) with { Wrap = false };

    private readonly Node cards;
    private readonly Action<PaletteEntry> onChosen;
    private ToggleGroup group = new();

    public EditorObjectIdListController(Node panel, Action<PaletteEntry> onChosen)
    {
        this.onChosen = onChosen;
        cards = panel.Group("Kinds", 0, 352);

        var tabs = new ToggleGroup();
        foreach (var (index, (name, entries)) in PaletteCatalogue.Tabs.Index())
        {
            // The five tabs stand 90 apart around x 0, from -180 for index 0 to 180 for index 4; a
            // sixth would put the row off centre.
            var tab = panel.Card(
                name, new Vector2((index - 2) * 90, 438), new Vector2(88, 54), tabs, () => OnClickButton(entries));
            tab.Face!.Text(name, TextStyles.Dark(21) with { Wrap = false }, 0, 2, 76, 36);
            tab.IsOn = index == 0;
        }

        // Shown without a call to onChosen: EditorToggleManager passes ChangeObject, which uses
        // fields that are assigned only after this constructor returns.
        ShowCards(PaletteCatalogue.Tabs[0].Entries);
    }

    public void Deselect() => group.Selected?.IsOn = false;

    /// <summary>Opens a tab, and chooses its first card.</summary>
    private void OnClickButton(PaletteEntry[] entries)
    {
        ShowCards(entries)[0].IsOn = true;
        onChosen(entries[0]);
    }

    private List<Toggle> ShowCards(PaletteEntry[] entries)
    {
        cards.DiscardChildren();
        // Deselect acts on this group, so it is replaced along with the cards.
        group = new ToggleGroup();
        return [.. entries.Select(AddCard)];
    }

    private Toggle AddCard(PaletteEntry entry, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Index 5 is row 1, column 1, which gives x (1 - 1.5) * 113 = -56.5 and y -108.
        var position = Pitch * new Vector2(column - (Columns - 1) / 2f, -row);
        var card = cards.Card(entry.Name, position, Pitch - new Vector2(4), group, () => onChosen(entry));
        var face = card.Face!;

        // These are drawn for the dark board, and would not show on a card.
        if (entry.ID == EID.BLANK || entry.TileKind == ETileKind.VOID)
            face.Child("Ground", new Vector2(0, 13), new Vector2(58)).Add(new Box { Color = Palette.Abyss, CornerRadius = 8 });
        face.Picture(null, 0, 13, 62).Sprite = entry.Icon;
        face.Text(entry.Name, Caption, 0, -30, 98, 26);
        return card;
    }
}
