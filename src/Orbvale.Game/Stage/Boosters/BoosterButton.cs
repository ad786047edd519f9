/*
 * Builds one shelf button and keeps its picture in step with two values pushed in from outside:
 * the count owned and whether the booster is selected. Both setters compare with what is already
 * shown and return early, so repeating a value replays no animation. A click goes to
 * StageManager.ClickItemButton, which decides what it means.
 */
namespace Orbvale.Game;

/// <summary>A booster on the shelf, with the number owned, or a plus when there is none to use.</summary>
public sealed class BoosterButton
{
    private readonly Node outline;
    private readonly Node icon;
    private readonly Image badge;
    private readonly Label count;
    /// <summary>
    /// Null until the first SetCount, so the first count is drawn without a bump.
    /// </summary>
    private int? owned;

    public BoosterButton(Node shelf, EUseItem item, float x)
    {
        var face = shelf.BlankButton(item.ToString(), x, 0, 120, 120, Click).Face!;
        outline = face.Group("Outline");
        outline.Picture("fx/glow", 0, 0, 230).Color = Palette.Gold;
        outline.Rays(0, 0, 220);
        outline.SetActive(false);

        face.Picture("ui/slot", 0, 0, 120);
        icon = face.Picture(item.PictureName(), 0, 2, 96).Node;
        badge = face.Picture(null, 42, -36, 50);
        count = badge.Node.Text("", TextStyles.Light(26) with { Wrap = false }, 0, 2, 42, 38);

        void Click() => StageManager.Instance.ClickItemButton((int)item);
    }

    public void SetCount(int value)
    {
        if (value == owned)
            return;
        if (owned != null)
            badge.Node.Bump(1.5f);
        owned = value;
        badge.Sprite = Art.Get(value > 0 ? "ui/round_red" : "ui/round_green");
        count.Text = value > 0 ? $"{value}" : "+";
    }

    public void SetSelected(bool selected)
    {
        // The outline's active flag is itself the record of the selection, so there is no second
        // field to keep in step.
        if (selected == outline.ActiveSelf)
            return;
        outline.SetActive(selected);
        icon.ScaleTo(selected ? 1.25f : 1, 0.2f).SetEase(Ease.OutBack);
    }
}
