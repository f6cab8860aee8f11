/*
 * Builds the boss fight popup around one shared stage and pedestal. Build calls Boss once per rig,
 * and each call adds a layer with its figure on the same spot. The layers start hidden, so the
 * pedestal stays empty until one is activated through m_AimBosses.
 */
namespace Kolmvara.Menus.Missions;

/// <summary>Lays out the bosses' stage.</summary>
public static class BossPopupLayout
{
    /// <summary>
    /// The order counts: a rig's position gives its index in m_AimBosses and the number on its
    /// counter, so units/u29 sits at index 1 and reads "Boss 2 of 3".
    /// </summary>
    private static readonly string[] rigs = ["units/u23", "units/u29", "units/u24"];

    public static BossPopup Build(UiRect parent)
    {
        var popup = parent.Popup("BossPopup", "BOSS FIGHT", 1100, 920);
        var stage = popup.Body.Showcase("Stage", Theme.Red).Stretched(0, 0, 0, 136);
        stage.Pedestal(680).At(0, -220);
        return popup.Attach(
            new BossPopup
            {
                m_AimBosses = [.. rigs.Select((rig, index) => Boss(stage, rig, index + 1))],
                mBtnPlay = popup.Body.Button("Play", "PLAY", Tone.Gold, Icons.Sword).Sized(420, 116).At(Anchor.Bottom),
                m_TextUnlock = popup.Body.Text("Condition", "", 44).Docked(Anchor.Bottom, 110),
                m_TextArmy = stage.Text("Army", "", Theme.BodySize).Docked(Anchor.Bottom, 60, 12).Tinted(Theme.Cream),
            }
        );
    }

    private static SceneObject Boss(UiRect stage, string rig, int number)
    {
        var picture = stage.Layer($"Boss{number}").Hidden();
        picture
            .Figure("Figure", 820, 490)
            .At(0, -220)
            .Present(Resources.Require<SkeletonData>(rig), null, Figures.Idle);
        picture
            .Counter("Number", Icons.Skull, $"Boss {number} of {rigs.Length}")
            .Sized(300, 68)
            .At(Anchor.TopLeft, 36, -28);
        return picture.Object;
    }
}
