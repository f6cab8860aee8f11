/*
 * Plays the battle scene through simulated taps, drags and frames, and checks what deploying
 * units, using items, picking up drops, spending power-ups and panning the map do to food, rage,
 * stock and the HUD. Each test starts its own game through the Fight helpers, forces food or rage
 * to an exact value where the outcome depends on it, acts by finger, steps some frames and
 * compares. Mode and Hud read the running battle from a static instance, so a game must be started
 * before any button or unit is looked up. Stepping is part of the checks, because announcements
 * and notices come with the frames that follow an action.
 */
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class DeployTests
{
    /// <summary>
    /// Card paths follow the pattern Deploy{id}/Body/Card, which the item theory below fills in for
    /// its own items.
    /// </summary>
    private const string GuardCard = "Deploy2/Body/Card";
    private const string BombCard = "Deploy10001/Body/Card";
    /// <summary>
    /// A world point where a drop is accepted. The item theory also stands its devil here, so that
    /// a damaging item has something to hit.
    /// </summary>
    private static readonly Vector2 OnLane = new(2, -2.6f);

    /// <summary>
    /// Looked up afresh on every read, so it follows the battle now running. It needs the guard to
    /// have a button in that battle.
    /// </summary>
    private static InfoBtnSpawm GuardButton => Hud.GetInfoBtnSpawm(Guard)!;

    private static InfoBtnSpawm BombButton => Hud.GetInfoBtnSpawm(BattlefieldItems.Bomb)!;

    [Fact]
    public void A_tap_deploys_only_when_the_hero_has_rested_and_is_paid_for()
    {
        using var game = Start();
        // The cooldown has to be over first; otherwise the refusal could be for waiting and would
        // not prove that food is missing.
        game.RunUntil(() => !GuardButton.cd.isCouwnDown);
        SetFood(0);
        game.Tap(GuardCard);
        Assert.True(game.Shows("Missing"));

        SetFood(100);
        Assert.Equal(InfoBtnSpawm.RaisedY, GuardButton.parentAll.AnchoredPosition.Y);
        // The first tap pays and starts the cooldown, the second meets that cooldown. Hence one
        // ally, one use counted, a button lowered to 0 and the "Waiting" notice.
        game.Tap(GuardCard).Tap(GuardCard).Step(2);
        Assert.True(game.Shows("Waiting"));
        Assert.Equal(
            (1, 1, 0),
            (Allies.Count, Mode.mUseUnitCount[IDs.UNIT_1_GUARD], GuardButton.parentAll.AnchoredPosition.Y)
        );
        // Food goes on growing during the two steps, so the price is checked to within 1.
        Assert.Equal(100 - GuardButton.Cost, Mode.countEnergy, 1.0);

        // Just over a second is enough for a notice to go by itself.
        game.Run(1.1);
        Assert.False(game.Shows("Waiting") || game.Shows("Missing"));
    }

    [Fact]
    public void A_refusal_notice_gives_way_to_the_next_so_that_they_never_pile_up()
    {
        using var game = StartWithItem(BattlefieldItems.Bomb);
        game.RunUntil(() => GuardButton.isCanSpawn);
        // The first tap deploys, and the next two are refused because of the cooldown. With no
        // rage the bomb's tap is then refused for another reason, and of the three notices only
        // this last one may remain.
        game.Tap(GuardCard).Tap(GuardCard).Step().Tap(GuardCard).Step();
        SetRage(0);
        game.Tap(BombCard).Step();

        var shown = Hud.ParentAddValue.Object.GetAllInChildren<TextNoice>();
        Assert.Equal(["Missing"], shown.Select(notice => notice.txtValue.Text));
    }

    [Fact]
    public void A_ready_button_stays_ready_while_the_food_rises_to_its_cap()
    {
        using var game = Start();
        game.RunUntil(() => GuardButton.isCanSpawn);
        SetFood(94);
        // The button is checked on every frame, since a flicker at the moment the food reaches its
        // cap would not show at the end. The assertion after the loop proves that the cap was
        // really reached within the 600 frames.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            Assert.True(GuardButton.isCanSpawn);
        }
        Assert.Equal(Config.maxEnergy, Mode.countEnergy);
    }

    [Fact]
    public void Rage_changes_of_one_tick_are_announced_once()
    {
        using var game = Start();
        List<int> heard = [];
        SetRage(0);
        Mode.ActionAddRage += heard.Add;
        // Both additions happen before a step, so the listener hears the sum, 12, and not 5
        // followed by 12. Five steps are run to show that it is not repeated.
        Mode.AddRage(5);
        Mode.AddRage(7);
        game.Step(5);
        Assert.Equal([12], heard);
    }

    [Fact]
    public void Listeners_that_join_or_leave_while_rage_is_announced_are_told_from_the_next_announcement()
    {
        using var game = Start();
        List<string> heard = [];
        Action<int> second = rage => heard.Add($"second {rage}");
        Action<int> third = rage => heard.Add($"third {rage}");
        // Changes the list of listeners from inside an announcement. At rage 5 the second listener
        // is still told although it has just been removed, and the third is not told although it
        // has just been added.
        Action<int> first = rage =>
        {
            heard.Add($"first {rage}");
            Mode.ActionAddRage -= second;
            Mode.ActionAddRage += third;
        };
        SetRage(0);
        Mode.ActionAddRage += first;
        Mode.ActionAddRage += second;
        Mode.AddRage(5);
        game.Step();
        // Without this the first listener would be heard again at rage 6 and would add the third
        // once more.
        Mode.ActionAddRage -= first;
        Mode.AddRage(1);
        game.Step();

        Assert.Equal(["first 5", "second 5", "third 6"], heard);
    }

    [Fact]
    public void Rage_spent_by_a_listener_leaves_the_others_hearing_the_announced_rage()
    {
        using var game = Start();
        List<string> heard = [];
        SetRage(0);
        Mode.ActionAddRage += rage =>
        {
            heard.Add($"spender {rage}");
            // Spends during the announcement, which takes the rage from 10 to 6 before the other
            // listener has its turn. That listener must still hear 10.
            Mode.AddRage(-4);
        };
        Mode.ActionAddRage += rage => heard.Add($"other {rage}");
        Mode.AddRage(10);
        game.Step();

        // Only the first round is compared, because the spending is itself a change of rage and
        // may be announced in turn.
        Assert.Equal(["spender 10", "other 10"], heard.Take(2));
    }

    /// <summary>
    /// An area of 0 marks an item that is judged by the damage it does. The others are judged by
    /// the surface of that id which they leave on the ground.
    /// </summary>
    [Theory]
    [InlineData(BattlefieldItems.Bomb, 0)]
    [InlineData(BattlefieldItems.Nitro, 0)]
    [InlineData(BattlefieldItems.Lightning, 0)]
    [InlineData(BattlefieldItems.WaterBomb, TypeManager.ID_AREA_SURFACE_WATER)]
    [InlineData(BattlefieldItems.Water, TypeManager.ID_AREA_SURFACE_WATER)]
    [InlineData(BattlefieldItems.Ice, TypeManager.ID_AREA_SURFACE_ICE)]
    [InlineData(BattlefieldItems.Fire, TypeManager.ID_AREA_SURFACE_FIRE)]
    [InlineData(BattlefieldItems.Medkit, TypeManager.ID_AREA_SURFACE_MEDKIT)]
    public void An_item_dragged_onto_the_lane_is_paid_for_and_takes_effect_there(int item, int area)
    {
        var stage = Stage();
        stage.listEnemysStart.Add(Standing(Devil, OnLane.X, OnLane.Y));
        using var game = StartWithItem(item, stage);
        var (button, devil) = (Hud.GetInfoBtnSpawm(item)!, Enemies[0]);

        game.Drag($"Deploy{item}/Body/Card", Finger(game, OnLane));
        // StartWithItem leaves the rage at 90, so what remains is 90 less the item's price, and
        // the item must be cooling down.
        Assert.Equal((90 - button.Cost, true), (Mode.countRage, button.cd.isCouwnDown));
        game.Run(2);
        // A damaging item may kill the devil outright and so take it off the list, which counts as
        // an effect too. A surface must lie within 0.05 of the drop point's x of 2.
        if (area == 0)
            Assert.True(devil.unitHpData.hp < devil.unitHpData.maxHp || Enemies.Count == 0);
        else
            Assert.Equal(OnLane.X, Mode.listSurface.Single(each => each.id == area).Transform.Position.X, 0.05);
    }

    [Fact]
    public void A_drop_is_refused_off_the_lane_and_when_the_rage_was_spent_meanwhile()
    {
        using var game = StartWithItem(BattlefieldItems.Bomb);
        var sky = Finger(game, new Vector2(0, 3));
        // Two ways to end off the lane: straight from the card to the sky, and by way of the lane
        // with a pause before letting go. Neither may cost rage, start the cooldown or bring up
        // the hint meant for a plain tap.
        game.PressAt(game.PointOn(BombCard)).MoveTo(sky).ReleaseAt(sky);
        game.PressAt(game.PointOn(BombCard)).MoveTo(Finger(game, OnLane)).MoveTo(sky).Run(0.6).ReleaseAt(sky);
        Assert.Equal((90, true), (Mode.countRage, BombButton.mCanDrag));
        Assert.False(game.Shows(InfoBtnSpawm.DragHint));

        // Only tapped, a ready item says how it is used, at full strength for long enough to be read, and stays
        // ready.
        game.Tap(BombCard).Step();
        game.Run(InfoBtnSpawm.DragHintHeld - 0.1);
        var hint = SceneDirector.FindAll<Label>().Single(label => label.Text == InfoBtnSpawm.DragHint);
        Assert.Equal(1, hint.Alpha, 0.01);
        Assert.Equal((90, true), (Mode.countRage, BombButton.mCanDrag));
        // Covers the last 0.1 seconds of the hold and the time the hint takes to go.
        game.Run(1.2);
        Assert.False(game.Shows(InfoBtnSpawm.DragHint));

        game.PressAt(game.PointOn(BombCard)).MoveTo(Finger(game, OnLane));
        // The rage drops to 1 while the bomb is already held over the lane, so being able to pay
        // at the press is not enough: the release has to check again. The refused drop leaves the
        // rage at 1, starts no cooldown and hides the marker.
        SetRage(1);
        game.ReleaseAt(Finger(game, OnLane));
        Assert.Equal(
            (1, false, false),
            (Mode.countRage, BombButton.cd.isCouwnDown, Mode.targetPosDrag.Object.ActiveSelf)
        );
        // Dragging an item must not pan the map as well.
        Assert.Equal(0, Mode.parentCamera.Position.X);
    }

    [Fact]
    public void Fast_regen_ends_on_time_whatever_is_used_after_it_and_an_empty_stock_starts_nothing()
    {
        using var game = StartWithPowerUps((IDs.PW_REGEN, 1), (IDs.PW_PROTECT, 1));
        // The battle has started both power-ups by itself, which also used up the single one owned
        // of each.
        Assert.Equal([IDs.PW_REGEN, IDs.PW_PROTECT], Mode.listPowerupActive);
        Assert.Equal(2, Mode.ratePWRegen);

        game.Run(5.2);
        var pickup = Assert.Single(Mode.listGoldDrop);
        game.Run(1);
        // From no food at all, the pickup's 15 can be read directly; the range up to 16 leaves
        // room for what grows meanwhile.
        SetFood(0);
        game.TapWorld(pickup.quickTap.Require<BoxCollider>().Bounds.Center);
        Assert.InRange(Mode.countEnergy, 15, 16);

        // More than 21 seconds have passed since the start, so the regeneration rate must be back
        // at 1. The tap falls on a power-up with no stock left and must start nothing.
        game.Run(15).Tap("PowerUp4");
        Assert.Equal((1, false), (Mode.ratePWRegen, Mode.isUsePowerUp));
    }

    [Fact]
    public void Gold_on_the_ground_counts_only_once_it_is_tapped_and_then_at_once()
    {
        using var game = Start();
        var before = game.Gold;
        Mode.controlPoolsGP.DropGold(new Vector3(0, -2.6f, 0));
        game.Run(2);
        // Inactive drops are passed over, so that only gold still lying on the field is found.
        var coin = Assert.Single(Mode.listGoldDrop, drop => drop.Object.ActiveSelf);
        Assert.Equal((before, $"{before}"), (game.Gold, Hud.goldView.mTxtValue.Text));

        // A single step follows the tap: both the saved gold and the number on the HUD must
        // already be 15 higher.
        game.TapWorld(coin.quickTap.Require<BoxCollider>().Bounds.Center).Step();
        Assert.Equal((before + 15, $"{before + 15}"), (game.Gold, Hud.goldView.mTxtValue.Text));
    }

    [Fact]
    public void Quicken_speeds_cooldowns_and_can_be_bought_again_only_once_it_has_ended()
    {
        using var game = StartWithPowerUps((IDs.PW_QUICKEN, 2));
        var stock = game.Save.ItemsGroup.GetPowerUpItem(IDs.PW_QUICKEN)!;
        var start = Mode.countTimeActive;
        GuardButton.cd.StartCountDown(3);
        // Of the two owned, one went at the start and is still running, so this tap must buy
        // nothing and the stock stays at 1.
        game.Tap("PowerUp3").RunUntil(() => !GuardButton.cd.isCouwnDown);
        // A cooldown of 3 seconds is divided by the quickened rate. The tolerance allows for time
        // moving in whole frames.
        Assert.Equal(3 / Mode.ratePWCdSpawn, Mode.countTimeActive - start, 0.07);
        Assert.Equal((1, CounDownSpawmUnit.QuickenTint), (stock.StockNumber, GuardButton.cd.imgMask!.Color));

        game.Run(20);
        Assert.Equal((1, CounDownSpawmUnit.NormalTint), (Mode.ratePWCdSpawn, GuardButton.cd.imgMask.Color));
        // Quicken has ended by now, so the same tap is accepted and takes the stock from 1 to 0.
        game.Tap("PowerUp3");
        Assert.Equal((0, true), (stock.StockNumber, Mode.isUsePowerUp));
    }

    // Each battle spends one of every power-up owned, by the rules; the rest come into the battles after it.
    [Fact]
    public void A_power_up_owned_more_than_once_says_that_the_rest_waits_for_later_battles()
    {
        using var game = StartWithPowerUps((IDs.PW_SPEED, 2), (IDs.PW_POWER, 1));
        Assert.Equal(1, game.Save.ItemsGroup.GetPowerUpItem(IDs.PW_SPEED)!.StockNumber);
        Assert.Equal("1 more kept, next battle", game.TextOf("PowerUp1/Kept"));
        // The only one owned was spent at the start, so nothing is kept and no note is due.
        Assert.False(game.Shows("PowerUp2/Kept"));
        game.Step();
        var buttons = SceneDirector.FindAll<PowerUpItem>().ToDictionary(button => button.id);
        var kept = buttons[IDs.PW_SPEED].txtKept.UiRect.WorldRect;
        Assert.False(kept.Overlaps(buttons[IDs.PW_POWER].UiRect.WorldRect), "the next button covers the line");
        Assert.False(kept.Overlaps(buttons[IDs.PW_SPEED].txtSl.UiRect.WorldRect), "the line covers the boost");
        // The note must not be given its room by shrinking the boost label: it stays at least as
        // tall as on the plate without a note.
        Assert.True(
            buttons[IDs.PW_SPEED].txtSl.UiRect.WorldRect.Height >= buttons[IDs.PW_POWER].txtSl.UiRect.WorldRect.Height
        );

        Assert.Equal("3 more kept, one a battle", PowerUpItem.KeptLine(3));
    }

    [Fact]
    public void Five_power_ups_with_their_notes_leave_the_wagon_and_the_stage_name_uncovered_and_note_at_one_size()
    {
        int[] all = [IDs.PW_SPEED, IDs.PW_POWER, IDs.PW_QUICKEN, IDs.PW_REGEN, IDs.PW_PROTECT];
        // Owning 3 leaves 2 and owning 2 leaves 1, so both wordings of the note are on screen.
        // They differ in length, which is what could make their font sizes drift apart.
        using var game = StartWithPowerUps([.. all.Select((id, i) => (id, i == 0 ? 3 : 2))]);
        game.Step();

        var plates = SceneDirector.FindAll<PowerUpItem>().ToList();
        Assert.Equal(all.Length, plates.Count);
        var wagon = Mode.baseUnitA!.Object.GetInChildren<SpineUnit>()!.skeletonAnimation;
        var cover = new Kolmvara.Tests.Widgets.RigCover();
        Assert.All(
            plates,
            plate =>
            {
                Assert.Empty(cover.Under(wagon.Skeleton, wagon.Transform.LocalToWorld, plate.UiRect.WorldRect));
                Assert.False(plate.UiRect.WorldRect.Overlaps(Written(Hud.txtMission)));
                Assert.False(plate.UiRect.WorldRect.Overlaps(Written(Hud.txtStage)));
            }
        );
        Assert.Single(plates.Select(plate => plate.txtKept.Layout.FontSize).Distinct());

        static Rect Written(Label label)
        {
            var box = label.UiRect.WorldRect;
            // The label's box can be larger than its text, so the text's own size is used, scaled
            // from layout to world units. A box 200 wide in the layout and 2 in the world gives a
            // factor of 0.01.
            return Rect.Around(box.Center, label.PreferredSize * (box.Width / label.UiRect.Width));
        }
    }

    [Fact]
    public void The_power_up_plates_give_way_to_a_hint_and_come_back_when_it_goes()
    {
        using var game = StartWithPowerUps(
            (IDs.PW_SPEED, 2),
            (IDs.PW_POWER, 2),
            (IDs.PW_PROTECT, 2),
            (IDs.PW_REGEN, 2)
        );
        game.Step();
        Mode.Explain("Full rage: your wagon fires its shells, which spare your side");
        game.Step();

        var hint = Hud.mIwtMessage.rectTransform.WorldRect;
        // Without this the next check would pass merely because no hint was up.
        Assert.True(Hud.mIwtMessage.Object.ActiveInHierarchy);
        // A plate may hide or stay clear of the hint; only one that is both visible and
        // overlapping fails.
        Assert.DoesNotContain(
            SceneDirector.FindAll<PowerUpItem>(),
            plate => plate.Object.ActiveInHierarchy && plate.UiRect.WorldRect.Overlaps(hint)
        );

        game.RunUntil(() => !Hud.mIwtMessage.Object.ActiveInHierarchy);
        Assert.True(Hud.trContentPowerup.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Dragging_the_map_pans_to_its_edge_and_eases_back()
    {
        using var game = Start();
        // The finger goes 1000 to the left in two moves, which takes the camera right to 2.85.
        // That is 2 beyond the 0.85 it eases back to after the release.
        game.PressAt(new Vector2(1500, 800)).MoveTo(new Vector2(1400, 800)).MoveTo(new Vector2(500, 800));
        Assert.Equal(2.85, Mode.parentCamera.Position.X, 0.01);
        game.ReleaseAt(new Vector2(500, 800)).Run(0.6);
        Assert.Equal(0.85, Mode.parentCamera.Position.X, 0.01);
    }

    /// <summary>
    /// The marker stands off from the finger by FingerOffset. Subtracting it puts the finger where
    /// the marker, and not the finger itself, is over the wanted world point.
    /// </summary>
    private static Vector2 Finger(TestGame game, Vector2 marker) =>
        game.ScreenPointOf(marker - TargetPosDrag.FingerOffset);

    /// <summary>
    /// The stock is set while the save is prepared, because the battle takes its share of each
    /// power-up as it starts.
    /// </summary>
    private static TestGame StartWithPowerUps(params (int Id, int Stock)[] owned) =>
        Start(prepare: save =>
            Array.ForEach(owned, each => save.ItemsGroup.GetPowerUpItem(each.Id)!.SetStock(each.Stock))
        );

    /// <summary>
    /// Returns a battle with rage 90 and the item ready to drag, both of which the callers' sums
    /// rely on. The caller must dispose the game.
    /// </summary>
    private static TestGame StartWithItem(int item, InfoStage? stage = null)
    {
        var game = Start(
            stage,
            save =>
            {
                // Items are named here by their old id, whereas unlocking and equipping go by the
                // record's own Id. Both happen before the battle starts, which is when the item
                // gets its button.
                var skill = save.UnitsGroup.GetUnitDataByOldId(true, item)!;
                save.UnitsGroup.UnlockUnit(true, skill.Id);
                save.UnitsGroup.EquipUnit(true, skill.Id);
            }
        );
        SetRage(90);
        game.RunUntil(() => Hud.GetInfoBtnSpawm(item)!.mCanDrag).Step();
        return game;
    }
}
