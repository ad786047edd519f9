namespace Orbvale.Game;

/// <summary>The help book: a list of all pages, and the chosen one above it.</summary>
public sealed class TutorialPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_Tutorial", node => node.Add<TutorialPopup>().Build());

    private const int Columns = 5;
    private const float Pitch = 112;

    private readonly List<Toggle> Tutorials = [];
    private ScrollView list = null!;

    /// <summary>Turns to a page, if there is one of that number, and scrolls its button into view.</summary>
    public void SetTutorial(int num)
    {
        if (Tutorials.ElementAtOrDefault(num) is not { } toggle)
            return;

        toggle.IsOn = true;
        list.Content.Y = Math.Clamp(list.TopY + (num / Columns - 1) * Pitch, list.TopY, list.BottomY);
    }

    private void Build()
    {
        var panel = this.Panel("Setup_Help", 680, 1100);
        var pages = TutoAnimController.Create(panel, panel.GetInChildren<Label>()!, 270);
        list = panel.Picture("ui/panel_inset", 0, -290, 600, 390).Node.List(0, 0, 580, 370);
        var group = new ToggleGroup();
        foreach (var (num, page) in HelpPages.All.Index())
        {
            var toggle = list.Content.Choice($"Page{num}", 0, 0, Pitch - 6, Pitch - 6, group, isOn =>
            {
                if (isOn)
                    pages.OnWhatTutorial(num);
            });
            toggle.Face!.Picture(page.Icon, 0, 4, 74);
            Tutorials.Add(toggle);
        }

        list.Content.Add(new GridLayout { Columns = Columns, CellSize = new Vector2(Pitch), FitsHeight = true }).Arrange();
        SetTutorial(0);
    }
}
