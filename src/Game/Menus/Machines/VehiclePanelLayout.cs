/*
 * Builds the older wagon sheet from the shared MachineFrame, with a paragraph where the newer
 * sheet has its rows of figures.
 */
namespace Kolmvara.Menus.Machines;

/// <summary>Lays out the wagon's older sheet.</summary>
public static class VehiclePanelLayout
{
    public static VehiclePanel Build(UiRect parent)
    {
        var frame = MachineFrame.Build(parent, "VehiclePanel", "WAR WAGON", "units/u1001", shift: -60);
        // VehiclePanel keeps no reference to the model, so its idle pose is set here.
        frame.Model.Present(frame.Model.Data, null, Figures.Idle);
        frame.Stats.Paragraph("About", "The wagon carries your company into battle.");
        return frame.Popup.Attach(new VehiclePanel { mGoldView = frame.Gold, mBtnUpgrade = frame.Upgrade });
    }
}
