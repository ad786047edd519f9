/*
 * Builds a large card in place of the list row; Awake must run before the inherited Init, which
 * writes into TotalGoldText and the slots made here.
 */
namespace Orbvale.Game;

/// <summary>The limited package, laid out large.</summary>
public sealed class LimitedPackageSetting : PackageSetting
{
    protected override void Awake()
    {
        Node.Picture("ui/card_gold", 0, 0, 560, 250);
        Node.Picture("items/coins_3", -120, 66, 104);
        TotalGoldText = Node.Text("", TextStyles.Gold(62), 50, 64, 230, 84);
        AddSlots(0, -42, pitch: 128, size: 96);
        AddBuyButton(Catalogue.LimitedPackage, 0, -250, 340, 110);
    }
}
