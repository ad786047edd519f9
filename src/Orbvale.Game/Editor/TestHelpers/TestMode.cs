namespace Orbvale.Game;

/// <summary>What the lobby shows a tester, and never a player.</summary>
public static class TestMode
{
    public static void Create(Node controls)
    {
        controls.Group("Auto mode", 0, -470).Add<TemporaryScript>();
        var frameRate = controls.Text("", TextStyles.Light(32), 290, -402, 100, 48);
        frameRate.Node.Add(new TextFrame(frameRate));
    }
}
