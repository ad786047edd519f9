namespace Orbvale.Game;

/// <summary>The messages of the text log.</summary>
public enum TextLogKind
{
    SuccessSave,
    SuccessLoad,
    FailedSave,
    FailedLoad,
    LoadDataSelect,
    NotConnectNetwork,
}
