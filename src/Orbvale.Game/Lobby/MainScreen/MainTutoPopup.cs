/*
 * Explains the bonus box, then hands the lobby back: Create builds the panel at once for the given
 * controller, the Ok button runs OffPopupSetting, and OnClose calls SetTutorial(false), which
 * shows the controls again.
 */
namespace Orbvale.Game;

/// <summary>Pip explains the bonus box. Only its own button closes it.</summary>
public sealed class MainTutoPopup(MainSceneController mainSceneController) : StandardPopup
{
    public static void Create(Node canvas, MainSceneController controller) =>
        canvas.Group(nameof(MainTutoPopup)).Add(new MainTutoPopup(controller)).Build();

    public override void PressedBackKey() { }

    protected override void OnClose() => mainSceneController.SetTutorial(false);

    private void Build()
    {
        var panel = this.Panel("BonusStage", 640, 620, closeButton: false);
        // The controller's own dimmer already darkens the map, so a second backdrop would darken
        // it twice.
        Node.GetInChildren<Backdrop>()!.Enabled = false;
        panel.AddPip(-130, 110, 230, Pip.Wave);
        panel.Rays(120, 110, 300);
        panel.Picture("items/bonus_box", 120, 110, 190);
        panel.Term("Lobby_BonusText", TextStyles.Body, 0, -80, 540, 140).SetTerm("Lobby_BonusText", PlayerData.StarsPerBox);
        panel.TextButton("Ok", Tone.Green, 0, -210, 280, 96, OffPopupSetting);

        // Placed from the lobby button's own position, now at (274, 485), so the hand follows if
        // that button is moved.
        var hand = Node.Picture("guide/hand", BonusBoxButton.Position.X + 50, BonusBoxButton.Position.Y - 120, 130).Node;
        hand.Play(Motion.Bob(hand, 22, 0.9f));
    }
}
