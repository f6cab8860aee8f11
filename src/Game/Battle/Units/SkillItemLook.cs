namespace Kolmvara.Battle.Units;

/// <summary>How a skill's picture sits on its carrier. A lobbed one starts at a height and hurts when it lands.</summary>
public readonly record struct SkillItemLook(Vector3 Offset = default, float Scale = 1, float LobHeight = 0)
{
    private const float InFront = -0.05f;

    public bool IsLobbed => LobHeight > 0;

    public static SkillItemLook Of(int idItemDrop, int idCaster) =>
        idItemDrop switch
        {
            6 when idCaster == UnitIds.DevilKnight => new(Scale: 1.6f),
            7 or 29 => new(Scale: 1.5f),
            8 => new(new Vector3(0, -1, InFront)),
            10 => new(Scale: 1.1f),
            14 or 17 or 18 or 23 or 25 => new(new Vector3(0, 1, InFront)),
            19 => new(new Vector3(0, 0.8f, InFront)),
            20 or 21 => new(LobHeight: 2.5f),
            22 => new(new Vector3(0, 0, InFront)),
            26 => new(LobHeight: 2),
            27 => new(new Vector3(0, 1.5f, InFront), Scale: 1.5f),
            28 => new(new Vector3(1, 0, InFront)),
            _ => new(Vector3.Zero),
        };
}
