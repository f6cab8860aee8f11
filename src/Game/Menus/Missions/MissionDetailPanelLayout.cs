namespace Kolmvara.Menus.Missions;

/// <summary>Lays out the pre-battle box above the Play button.</summary>
public static class MissionDetailPanelLayout
{
    private const string BoxRig = "menus/box";
    private const float BoxScale = 0.8f;

    public static MissionDetailPanel Build(UiRect parent)
    {
        var popup = parent.Popup("MissionDetailPanel", "", 960, 860);
        var stage = popup.Body.Showcase("Stage", Theme.Violet).Stretched(0, 0, 0, 146);
        var name = stage.Text("Name", "", 40).Docked(Anchor.Top, 60, 14, 30).Tinted(Theme.Cream);
        stage.Text("Heading", "BATTLE BOOST", 34).Docked(Anchor.Top, 50, 64).Tinted(Theme.Gold);
        stage.Pedestal(480).At(0, -110);

        // Its top stays under the heading, so that the frame a step of the guide draws round it leaves that line whole.
        var box = stage.Box("Box").Sized(440, 430).At(0, -57);
        var model = box.Rig("Closed", BoxRig).At(0, -53);
        var spent = box.Rig("Spent", BoxRig).At(0, -53);
        // At the size it was drawn, the bow on the lid reaches into the heading's line as the box bobs.
        model.UiRect.LocalScale = spent.UiRect.LocalScale = new(BoxScale, BoxScale);
        spent.Material = Material.Grey;
        var backing = box.Picture("Backing", Surfaces.Button(Tone.Green)).Sized(380, 84).At(Anchor.Bottom);
        // As wide as the stage, so that what an opened box brought reads whole.
        var info = box.Text("Info", "", 34).Sized(820, 56).At(Anchor.Bottom, 0, 19);
        var video = backing.UiRect.Icon("Video", Icons.Video, 88).Astride(Anchor.Left, 0, 4);

        var greyPlay = popup
            .Body.Button("PlayLocked", "PLAY", Tone.Grey, Icons.Lock)
            .Sized(440, 122)
            .At(Anchor.Bottom)
            .Hidden();
        greyPlay.Interactable = false;
        var play = popup.Body.Button("Play", "PLAY", Tone.Gold, Icons.Sword).Sized(440, 122).At(Anchor.Bottom);

        return popup.Attach(
            new MissionDetailPanel
            {
                btnGet = box.Pressable(),
                btnPlay = play,
                btnPlayDisable = greyPlay.Object,
                txtMission = popup.Title,
                txtName = name,
                bgTxtInfo = backing.Object,
                txtInfo = info,
                iconVd = video.Object,
                modelChest = model,
                imgChestDisable = spent.Object,
                handFight = play.UiRect.Hand("Hand").Astride(Anchor.Right, -40, -6).Object,
            }
        );
    }
}
