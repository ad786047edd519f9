namespace Orbvale.Game;

/// <summary>Shows one help page at a time: its name, its film and its sentence.</summary>
public sealed class TutoAnimController(Node screen, Label title, Label tutorialText) : Component
{
    private Node? film;

    /// <summary>Makes the screen, centred at that height, and the sentence below it.</summary>
    public static TutoAnimController Create(Node panel, Label title, float y)
    {
        var frame = panel.Picture("ui/hud_bottom", 0, y, 600, 440).Node;
        var screen = frame.Child("Screen", new Vector2(0, -6), new Vector2(540, 350));
        var sentence = panel.Text("", TextStyles.Body with { Size = 31 }, 0, y - 292, 590, 136);
        return frame.Add(new TutoAnimController(screen, title, sentence));
    }

    /// <summary>A number without a page changes nothing.</summary>
    public void OnWhatTutorial(int num)
    {
        if (HelpPages.All.ElementAtOrDefault(num) is not { } page)
            return;

        title.SetTerm(page.TitleTerm);
        tutorialText.SetTerm(page.Term);
        film?.Destroy();
        film = screen.Child("Film", size: screen.Size);
        var reel = new HelpReel(film);
        page.Film(reel);
        reel.Play();
    }
}
