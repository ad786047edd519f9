/*
 * Answers for the local store out of the Catalogue: it gives the price for an id, and draws the
 * purchase sheet, whose two buttons run the caller's confirm and cancel actions.
 */
namespace Orbvale.Game;

/// <summary>The catalogue as the local store presents it.</summary>
public sealed class StoreListing : IStoreListing
{
    /// <summary>
    /// The id must be in the Catalogue; for an unknown one Find gives null and this throws.
    /// </summary>
    public string PriceOf(string id) => Catalogue.Find(id)!.Price;

    public void DressSheet(Node canvas, StoreProduct product, Action confirm, Action cancel)
    {
        var entry = Catalogue.Find(product.Id)!;
        canvas.Dimmer();
        var sheet = canvas.Picture("ui/panel", 0, 0, 660, 640).Node;
        sheet.Ribbon("Store_Title", 0, 314, 520);
        sheet.Picture("ui/card_gold", 0, 135, 560, 220);
        sheet.Picture(entry.Picture, -165, 140, 180);
        // Gold is 0 for the ad removal and the coin bank, whose contents are empty.
        sheet.Text("", TextStyles.Dark(38), 95, 178, 320, 90).SetTerm(entry.Term, entry.Gold);
        sheet.Text(product.PriceText, Tone.Green.Caption(50), 95, 98, 320, 70);
        sheet.Term("Store_NoMoney", TextStyles.Body, 0, -65, 550, 150);
        sheet.TextButton("Cancel", Tone.Red, -145, -210, 260, 96, cancel);
        sheet.TextButton("Store_Confirm", Tone.Green, 145, -210, 260, 96, confirm);
        sheet.Play(new Clip(0.25f).Y(sheet, (0, -1000), (0.25f, 0, Ease.OutQuad)));
    }
}
