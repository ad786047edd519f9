namespace Orbvale.Game;

/// <summary>The chances of a dispenser's table. They belong to the scene, so a change reaches test play but no file.</summary>
public sealed class EditorSpecialTileItemController
{
    private const float Height = 200;

    private readonly Node list;

    public EditorSpecialTileItemController(Node panel, float y)
    {
        panel.Heading("Chances in test play (%)", y + Height / 2);
        list = panel.RowList(y - 20, Height);
    }

    public void ChangeItem(int table)
    {
        list.DiscardChildren();
        var entries = SpecialTileItemList.Instance.specialItemLists.ElementAtOrDefault(table)?.specialItemStatuses ?? [];
        foreach (var (index, (item, percent)) in entries.Index())
        {
            list.Row(SpriteContainer.GetSpriteOrNull(item.ID, item.color, item.HP))
                .NumberField($"Chance {item.ID}", 4, 1, 3, percent, typed => entries[index] = new SpecialItemStatus(item, typed));
        }
    }
}
