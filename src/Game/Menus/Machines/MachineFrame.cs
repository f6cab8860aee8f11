namespace Kolmvara.Menus.Machines;

/// <summary>What the machines' panels have in common: a column for stats, an upgrade button and the machine on a stage.</summary>
public sealed record MachineFrame(
    ScreenFrame Popup,
    UiRect Stats,
    PriceTMPButton Upgrade,
    CurrencyView Gold,
    SkeletonImage Model,
    SkeletonImage Effect
)
{
    /// <param name="parent">Where the popup goes.</param>
    /// <param name="name">The panel's name.</param>
    /// <param name="title">The title on its ribbon.</param>
    /// <param name="rig">The machine's rig.</param>
    /// <param name="shift">Centres a machine whose origin is not in its middle.</param>
    public static MachineFrame Build(UiRect parent, string name, string title, string rig, float shift = 0)
    {
        var popup = parent.Popup(name, title, 1600, 780);
        var sheet = popup.Body.Box("Sheet").Docked(Anchor.Left, 760);
        var stage = popup.Body.Showcase("Stage", Theme.Gold).Docked(Anchor.Right, 690);
        stage.Pedestal(660).At(0, -200);
        return new MachineFrame(
            popup,
            sheet.Column("Stats", spacing: 14).Sized(760, 420).At(Anchor.Top),
            sheet.PriceButton("Upgrade", "UPGRADE", Icons.Gold, Tone.Gold).Sized(400, 150).At(Anchor.Bottom, 0, 20),
            popup.Purse(IDs.CURRENCY_GOLD)[0],
            stage.Rig("Machine", rig).Sized(620 + 2 * MathF.Abs(shift), 460).At(shift, -200),
            stage.Rig("Effect", "menus/upgrade").At(0, -200)
        );
    }
}
