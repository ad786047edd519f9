namespace Orbvale.Game;

/// <summary>The way from the themes to the packages. It shows the price of the theme package, when one is set.</summary>
public sealed class ThemePackageSetting(Label purchserText) : Component
{
    public static void Create(Node parent, float x, float y)
    {
        var button = parent.TextButton("Shop_Packages", Tone.Orange, x, y, 360, 92, OnClickBuyPackage, "items/gift");
        button.Node.Add(new ThemePackageSetting(button.Caption()));
    }

    protected override void Start()
    {
        if (Purchaser.Instance.PackagePayment(GameSettings.Current.Store.ThemePackage) is { } price)
            purchserText.Text = price;
    }

    private static void OnClickBuyPackage() => PopupManager.Current.OnPackagePopup();
}
