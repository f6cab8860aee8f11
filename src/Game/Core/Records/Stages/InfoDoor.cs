namespace Kolmvara.Core.Records.Stages;

/// <summary>A door of a world-run stage.</summary>
public sealed class InfoDoor
{
    /// <summary>One of the TYPE_DOOR_ constants of <see cref="TypeManager"/>.</summary>
    public int type;
    public bool isOpen;
    public Vector3 position;
    public Vector2 size;

    /// <summary>The stages a move door may lead to.</summary>
    public List<int> listRdMoveStage = [];
    public List<DKTriggerWave> dkOpen = [];
    public List<DKTriggerWave> dkClose = [];

    /// <summary>Used as stored: the battle does not derive it from the size.</summary>
    public Vector2 sizeHalf;
}
