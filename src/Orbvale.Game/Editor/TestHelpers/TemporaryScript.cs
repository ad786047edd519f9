namespace Orbvale.Game;

/// <summary>The lobby's auto-mode button, with the list of the stages that have been picked for it.</summary>
public sealed class TemporaryScript : Component
{
    private Label text = null!;
    private int Count;

    public void OnClickAuto() => EditorAutoModeControll._isAutoMode = !EditorAutoModeControll._isAutoMode;

    protected override void Awake()
    {
        // A run that was broken off in the game leaves neither its picks nor its count of plays to the next.
        EditorAutoModeControll.TestStageList.Clear();
        EditorAutoModeControll.NowCount = 0;
        Node.RoundButton("icons/robot", Tone.Orange, 290, 0, 76, OnClickAuto);
        text = Node.Text("Auto ", TextStyles.Light(32), 0, -30, 440, 44);
        Update();
    }

    protected override void Update()
    {
        text.Node.SetActive(EditorAutoModeControll._isAutoMode);
        var picked = EditorAutoModeControll.TestStageList;
        if (picked.Count != Count)
            (Count, text.Text) = (picked.Count, "Auto " + string.Join(", ", picked));
    }
}
