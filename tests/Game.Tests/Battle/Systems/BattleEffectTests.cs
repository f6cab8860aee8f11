/*
 * Checks visual effects of a battle: camera size and shake, hit flashes and scenery of the enemy
 * base, range warnings and the glow of the video button. Each test sets off one effect, through a
 * hit or by calling the component directly, and reads sprites, transforms or active flags after a
 * set number of ticks or seconds. Those times are chosen to fall just before or after the moment
 * an effect should end, so changing an effect's duration means revisiting them.
 */
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class BattleEffectTests : IDisposable
{
    private readonly Arena arena = new(keepVehicle: true);

    private CameraShake Shake => arena.Battle.cameraShake;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// At 16:9 the view is 10.8 high and 19.2 wide. The narrower 4:3 screen keeps that width and
    /// grows to 14.4 high; the wider one shrinks to 9.72 high and shows 2 * 4.86 * 2520 / 1080 =
    /// 22.68 across.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5.4f)]
    [InlineData(2520, 1080, 4.86f)]
    [InlineData(1440, 1080, 7.2f)]
    public void The_view_is_sized_by_the_shape_of_the_screen(int width, int height, float size)
    {
        arena.Game.Host.ScreenSize = new Vector2(width, height);
        arena.Tick();

        Shake.SetInfo();

        Assert.Equal(size, Shake.cam.OrthographicSize, 0.001f);
        Assert.Equal(2 * size * width / height, Config.cameraView.X, 0.001f);
    }

    [Fact]
    public void A_weaker_shake_does_not_cut_a_stronger_one_short_and_the_camera_comes_back_to_rest()
    {
        Shake.ShakeCameraSmall();
        Shake.ShakeCameraLarge();
        // The last small shake must not replace the large one. After 22 ticks the camera is still
        // off centre, and after 27 it is back at exactly zero, with no drift left.
        Shake.ShakeCameraSmall();

        arena.Tick(22);
        Assert.InRange(Shake.Transform.LocalPosition.Length(), 0.0001f, 0.05f);
        arena.Tick(5);
        Assert.Equal(Vector3.Zero, Shake.Transform.LocalPosition);
    }

    [Fact]
    public void The_gate_flashes_once_for_hits_in_quick_succession()
    {
        var gate = arena.Spawn(UnitIds.EnemyBase, Enemy, 7, edit: entry => entry.idSkin = 1);
        arena.Tick(3);
        var wall = gate.GetInChildren<SpriteBase1002>()!.arrSprite[0];

        // The second hit falls inside the first flash. Had it restarted the flash, the wall would
        // still be coloured two ticks later.
        arena.Hit(gate, 1);
        arena.Tick(2);
        arena.Hit(gate, 1);
        Assert.NotEqual(Color.White, wall.Color);
        arena.Tick(2);
        Assert.Equal(Color.White, wall.Color);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0, false)]
    public void Only_the_killing_hit_restarts_a_running_flash(float hpLeft, bool whiteByNow)
    {
        var gate = arena.Spawn(UnitIds.EnemyBase, Enemy, 7, edit: entry => entry.idSkin = 1);
        arena.Tick(3);
        var flash = gate.GetInChildren<EffectHitU1002>()!;
        var wall = gate.GetInChildren<SpriteBase1002>()!.arrSprite[0];

        // The second call comes 0.06 seconds into the flash and the check at 0.11. With health
        // left the first flash has ended by then; with none left a new one is still running.
        flash.SetActiveNhay(0.9f);
        arena.Run(0.06);
        flash.SetActiveNhay(hpLeft);
        arena.Run(0.05);

        Assert.Equal((whiteByNow, !whiteByNow), (wall.Color == Color.White, flash.isActive));
    }

    /// <summary>
    /// The variant is the stage number mod 4, so 5 gives variant 1 and 900 gives variant 0.
    /// </summary>
    [Theory]
    [InlineData(7, -1)] // 7 mod 4 is past the last of three variants: none shows.
    [InlineData(5, 1)]
    [InlineData(900, 0)]
    public void The_stage_shows_one_scenery_variant_or_none_and_the_scenery_outlives_the_base(int stage, int shown)
    {
        arena.Battle.controlStage.infoStage.id = stage;
        var gate = SceneObject.Create("Img");
        SceneObject.Create("Banner", gate);
        var picture = SceneObject.Create("Picture", gate);
        var variants = Enumerable.Range(0, 3).Select(i => SceneObject.Create($"Variant{i}", picture)).ToList();
        var scenery = SceneObject.Create("Rock", picture).Add<SpriteView>();
        // The scenery is handed over in trSwitchParent, which is to detach it from the base, so
        // that it stays when the base goes.
        picture.Add(
            new SpriteBase1002
            {
                arrSprite = [],
                arrChange = variants,
                trSwitchParent = [scenery.Transform],
            }
        );
        gate.Add(new EffectHitU1002 { actionUnit = SceneObject.Create("Hub").Add<ActionUnit>() });

        arena.Tick(3);

        // FindIndex gives -1 when no variant is active, which matches the expected value for none.
        Assert.Equal(shown, variants.FindIndex(variant => variant.ActiveSelf));
        Assert.Equal(variants.Count(variant => variant.ActiveSelf), shown < 0 ? 0 : 1);
        Assert.Equal((null, true), (scenery.Transform.Parent, scenery.Object.ActiveSelf));
    }

    [Fact]
    public void Showing_a_warning_again_restarts_its_time()
    {
        var box = arena.Battle.controlPoolsGP.ShowRangeAtkCB(
            default,
            Vector2.UnitX,
            arena.Battle.baseUnitA!.Transform,
            true
        );
        box.SetInfo(1, new Vector2(2, 1), new Vector2(0.5f, 0));
        arena.Run(0.8);
        // Called 0.8 seconds into a warning of 1 second. At 1.6 seconds the box is still shown, so
        // the time counts from this call, and it has to hide within the next 0.3.
        box.SetInfo(1, new Vector2(2, 1), new Vector2(0.5f, 0));

        arena.Run(0.8);
        // The requested 2 by 1 is drawn as 3 by 2, one larger each way, with its centre 1.5 ahead.
        Assert.Equal(
            (true, new Vector2(3, 2), 1.5f),
            (box.Object.ActiveSelf, box.imgArea.Size, box.imgArea.Transform.LocalPosition.X)
        );
        arena.RunUntil(() => !box.Object.ActiveSelf, seconds: 0.3);
    }

    [Fact]
    public void The_glow_of_a_video_button_sweeps_even_while_the_battle_is_paused()
    {
        var glow = SceneObject.Create("Glow");
        SceneObject.Create("Button").Add(new EffectBtnVideo { glow = glow.Transform });
        arena.Battle.PauseGame();

        // The glow is hidden at 1.9 seconds and near the middle of its sweep at 2.5, although the
        // battle's own time stands still.
        arena.Run(1.9);
        Assert.False(glow.ActiveSelf);
        arena.Run(0.6);
        Assert.Equal(0, glow.Transform.LocalPosition.X, 15f);
        Assert.True(glow.ActiveSelf);
    }
}
