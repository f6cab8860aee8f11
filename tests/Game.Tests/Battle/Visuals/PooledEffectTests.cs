/*
 * Checks the effects a battle shows and plays: pooled pictures, ground items, damage numbers and
 * sounds. Most tests open an arena, ask the pools or a component for an effect, step the clock and
 * look at what is still drawn. Shown lists the renderers under the pool object, so a test can tell
 * that an effect has appeared or been given back. Numbers take their pose only when painted, so
 * the tests that follow one paint the scene after each step. Two tests let a bot play a real
 * battle instead.
 */
using System.Reflection;
using Kolmvara.Playtest.Battle;

namespace Kolmvara.Tests.Battle.Visuals;

public sealed class PooledEffectTests
{
    /// <summary>
    /// Looked up at each use, because the instance belongs to the battle that the running test has
    /// opened.
    /// </summary>
    private static ControlPoolsGP Pools => MainGamePlay.Instance.controlPoolsGP;

    [Fact]
    public void Every_effect_shows_and_then_gives_itself_back()
    {
        using var arena = new Arena();
        var speaker = arena.Dummy(Arena.Ally, 0).Transform;
        string[] families =
        [
            "ShowBlood",
            "ShowHit",
            "ShowBullet",
            "ShowExplosion",
            "ShowTxt",
            "ShowPart",
            "ShowPoison",
            "ShowGround",
            "ShowArrow",
            "ShowSpeed",
            "CreateAnim",
            "CreateDust",
            "CreateExplosion",
            "CreateBullet",
            "CreateSkillNitroExplosion",
        ];
        // Operations are found by the start of their names, so a new one in a known family is
        // tested without a change here, while a new family must be added to the list.
        var operations = typeof(ControlPoolsGP).GetMethods().Where(method => families.Any(method.Name.StartsWith));

        foreach (var operation in operations)
        {
            // Counted afresh for each operation, since the effects of the earlier ones are still
            // on show. No time passes during the loop, so none can vanish and spoil the
            // comparison.
            var before = Shown().Count;
            operation.Invoke(Pools, [.. operation.GetParameters().Select(Argument)]);
            Assert.True(Shown().Count > before, operation.Name);
        }

        arena.RunUntil(() => Shown().Count == 0, 30);
        Assert.Empty(arena.Game.Errors);

        // Chooses an argument by type alone. Any type not named gets the Vector3, so an operation
        // with another kind of parameter would make Invoke throw until it has a case here.
        object Argument(ParameterInfo parameter) =>
            parameter.ParameterType.Name switch
            {
                nameof(Int32) => 2,
                nameof(Single) => 1f,
                nameof(Boolean) => true,
                nameof(String) => "Hold the road!",
                nameof(Transform) => speaker,
                _ => new Vector3(5, Arena.LaneY, 498),
            };
    }

    [Fact]
    public void Cues_face_with_their_unit_and_an_aura_lets_go_of_it_afterwards()
    {
        using var arena = new Arena();
        var knight = arena.Dummy(Arena.Enemy, 0);
        // Turned round before the cues, which read the facing when they are created.
        knight.Transform.LocalScale = new(-1, 1);
        void Cue(int count) =>
            arena.Battle.CreateEffect(
                knight.baseUnitData.keyDicMain,
                IDs.OLD_UNIT_3_KNIGHT,
                false,
                3,
                false,
                Vector3.Zero,
                false,
                count
            );

        Cue(0);
        Cue(1);

        // The aura hangs on the knight and not under the pools, so the slash is the only renderer
        // found. Its offset, angle and scale are all mirrored with the knight.
        var slash = Assert.Single(Shown()).Transform;
        Assert.Equal((new Vector3(-2, 0.8f, -0.05f), -45f, -1f), (slash.Position, slash.Angle, slash.Scale.X));
        Assert.NotNull(knight.GetInChildren<AnimSpineEffectPlay>());
        arena.Run(1);
        // Inactive children count too: an aura that was merely hidden but still attached to the
        // knight would be found.
        Assert.Null(knight.GetInChildren<AnimSpineEffectPlay>(includeInactive: true));
    }

    [Fact]
    public void With_blood_off_a_hit_sparks_and_plain_impacts_take_turns()
    {
        using var arena = new Arena();
        Config.isOnBlood = 0;
        List<string> order = [];

        Pools.ShowHitBlood(Vector3.Zero, TypeManager.ATTACK_TYPE_EXPLOTION, true);
        Assert.Contains("armour-spark", Assert.Single(Shown()).Name);
        foreach (var critical in new[] { false, true, false, false, false })
        {
            // Half a second lets the previous effect go, so that Assert.Single sees only the new
            // one.
            arena.Run(0.5);
            Pools.ShowBulletHit(17, critical, Vector3.Zero, 0, true);
            order.Add(Assert.Single(Shown()).Require<SkeletonView>().Data!.Name["fx/bursts/shot-hit".Length..]);
        }

        // Plain impacts go round 1, 2, 3, beginning with 2. The critical one has its own picture
        // and does not use up a turn, so 3 follows it.
        Assert.Equal(["2", "-critical", "3", "1", "2"], order);
    }

    /// <summary>
    /// Each digit is its glyph index plus an offset for the kind of number: 0 for a plain hit with
    /// tag 2, 10 for its critical, 20 for tag 1 and 30 for race 14. So 45 with tag 1 becomes 24 and
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(128, 2, false, 0, "1 2 8")]
    [InlineData(128, 2, true, 0, "11 12 18")]
    [InlineData(45, 1, true, 0, "24 25")]
    [InlineData(7, 1, false, 14, "37")]
    public void A_number_is_spelt_in_the_glyphs_of_its_kind(int hp, int tag, bool critical, int race, string glyphs) =>
        Assert.Equal(
            string.Concat(glyphs.Split(' ').Select(index => $"<sprite index={index}>")),
            TextLostHp.GetTextUseSprite(hp, tag, critical, race)
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_battle_is_heard_unless_the_switches_are_off(bool switchedOn)
    {
        // The switches are set in the save before the game starts, so that not even the first
        // sound escapes them.
        using var game = TestGame.StartBare(prepare: save =>
        {
            save.GameConfigGroup.SetEnableSFX(switchedOn);
            save.GameConfigGroup.SetEnableMusic(switchedOn);
        });

        Assert.True(new BattleBot(game.Open(SceneNames.GamePlay)).Play().won);
        game.Run(3);

        string[] expected =
        [
            "music/battle",
            "sfx/click-buy-unit",
            "sfx/monster-walk",
            "sfx/whoosh-1",
            "sfx/e-hit",
            "sfx/body-fall",
            "sfx/vehicle-hit",
            "sfx/enemy-explosion",
            "sfx/victory",
        ];
        // Clips are matched by how their names begin, which allows for endings such as a variant.
        // With the switches off, nothing at all may be heard.
        if (switchedOn)
            Assert.All(expected, sound => Assert.Contains(game.Host.Speakers.Heard, clip => clip.StartsWith(sound)));
        else
            Assert.Empty(game.Host.Speakers.Heard);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(1.5f, 1.5f)]
    public void A_ground_picture_fades_over_its_last_two_seconds_only_when_it_lasts_longer(float seconds, float fadeAt)
    {
        using var arena = new Arena();
        var picture = SceneObject.Create("Puddle");
        var view = picture.Add<SpriteView>();
        var puddle = picture.Add(new SpriteListBasic { arrSprite = [null] });
        var (hidden, left, alpha) = (false, new List<float>(), new List<float>());
        // Both handlers are attached before the time is set, so the first report, with nearly the
        // full time left, is caught.
        puddle.ActionHide += () => hidden = true;
        puddle.ActionUpdateHide += secondsLeft =>
        {
            left.Add(secondsLeft);
            alpha.Add(view.Color.A);
        };

        puddle.SetActiveTimeHide(seconds, isFace: true);
        // Stops 0.1 before the fade is due. The second run ends 0.1 after the picture's time, as
        // fadeAt cancels out of the sum of both.
        arena.Run(fadeAt - 0.1);
        Assert.Equal((false, 1f), (hidden, view.Color.A));
        arena.Run(seconds - fadeAt + 0.2);

        Assert.True(hidden);
        Assert.Equal(seconds, left[0], 0.05f);
        Assert.Equal(0, left[^1], 0.05f);
        Assert.Equal(left.Order().Reverse(), left);
        // Five seconds exceed the fade time and end at alpha 0. A life of 1.5 is too short to
        // fade, so that picture stays at full strength until it is hidden.
        Assert.Equal(seconds > puddle.timeFade ? 0 : 1, alpha[^1], 0.05f);
    }

    [Theory]
    [InlineData(false, 2.25f)]
    [InlineData(true, 2.5f)]
    public void A_ground_skeleton_closes_by_fading_or_by_its_last_animation_just_as_its_time_runs_out(
        bool isEndByAnim,
        float closesAt
    )
    {
        using var arena = new Arena();
        var kit = SceneObject.Create("Medkit");
        kit.Add(new SkeletonView { Data = Resources.Require<SkeletonData>("fx/medkit") });
        var play = kit.Add(
            new AnimSpinePlay
            {
                anim = "drop",
                animEnd = "end",
                timeAnimEnd = 0.5f,
                isFaceDontDestroy = true,
            }
        );
        var ended = false;
        play.actionHide = () => ended = true;

        play.SetTimeDestroy(3, isEndByAnim);
        // Looks 0.05 before the closing and, after the next run, 0.05 behind it. With an end
        // animation of 0.5 the closing starts at 3 - 0.5 = 2.5.
        arena.Run(closesAt - 0.05);
        Assert.Equal((false, 1f, false), (play.fade.IsFading, play.skeletonAnimation.Skeleton.Alpha, ended));
        arena.Run(0.1);
        Assert.True(play.fade.IsFading);
        // Both ways of closing report IsFading, but only the plain fade has lowered the alpha by
        // now. At the end both stand at 0.
        Assert.Equal(isEndByAnim, play.skeletonAnimation.Skeleton.Alpha == 1);
        arena.Run(3 - closesAt);

        Assert.Equal((false, 0f, true), (play.fade.IsFading, play.skeletonAnimation.Skeleton.Alpha, ended));
    }

    [Fact]
    public void A_damage_number_pops_then_falls_away_shrinking_and_fading()
    {
        using var arena = new Arena();
        var start = new Vector3(5, Arena.LaneY, 498);
        Pools.ShowTxtLostHP(25, Arena.Ally, start, isRight: true, isCrit: true, raceAttack: 0);
        var number = Pools.Object.GetAllInChildren<TextLostHp>().Single(text => text.Object.ActiveSelf);
        var (scales, alphas, places) = (new List<float>(), new List<float>(), new List<Vector3>());
        // The limit of 100 steps ends the loop even if the number never goes away; the check of
        // its lifetime below would then show it.
        while (number.Object.ActiveSelf && scales.Count < 100)
        {
            arena.Tick();
            // A number takes its pose as it is drawn.
            ScenePainter.Paint(new DrawList());
            scales.Add(number.Transform.LocalScale.X);
            alphas.Add(number.txtHp.Alpha);
            places.Add(number.Transform.Position);
        }

        // A critical hit grows by its own amount in the first tenth of a second, and is gone after its move.
        var top = scales.IndexOf(scales.Max());
        Assert.Equal(number.defauntScale + number.scaleOutAddCrit, scales[top], 3);
        Assert.InRange(top * Clock.FixedStep, 0.05f, 0.15f);
        Assert.InRange(scales.Count * Clock.FixedStep, number.timeMove - 0.05f, number.timeMove + 0.05f);
        Assert.All(alphas.Take(top + 1), alpha => Assert.Equal(1, alpha));
        // Each sample is paired with the next, so from its peak on the number may hold its size or
        // shrink, but never grow again.
        Assert.All(scales.Skip(top).Zip(scales.Skip(top + 1)), pair => Assert.True(pair.Second <= pair.First));
        Assert.All(alphas.Zip(alphas.Skip(1)), pair => Assert.True(pair.Second <= pair.First));
        // The last sample was taken after the number had been put away, so the one before it is
        // the last that a player could see.
        Assert.True(alphas[^2] < 0.2f, $"still at {alphas[^2]} as it went");
        // It ends where its curves do: drifted to its side, and above its start after the hop.
        Assert.Equal(start.X + number.kcXEnd * number.animCurveMoveX.Evaluate(1), places[^1].X, 3);
        Assert.True(places[^1].Y > start.Y, $"ended at {places[^1]}");
        Assert.Empty(arena.Game.Errors);
    }

    [Theory]
    [InlineData(1.0 / 144)]
    [InlineData(0.045)]
    public void A_damage_number_glides_between_its_steps_however_the_frames_fall(double frameSeconds)
    {
        using var arena = new Arena();
        var start = new Vector3(5, Arena.LaneY, 498);
        Pools.ShowTxtLostHP(25, Arena.Ally, start, isRight: true, isCrit: false, raceAttack: 0);
        var number = Pools.Object.GetAllInChildren<TextLostHp>().Single(text => text.Object.ActiveSelf);
        var drawn = new List<(int Step, float X)>();
        arena.Game.FrameSeconds = frameSeconds;
        while (number.Object.ActiveSelf && drawn.Count < 500)
        {
            arena.Game.Step();
            ScenePainter.Paint(new DrawList());
            // DrawMatrix is where the number is painted, which may lie between two steps. The step
            // is kept beside it to tell whether two paints fell within the same one.
            drawn.Add((Clock.Step, number.Transform.DrawMatrix.Translation.X));
        }

        // It drifts to its side from the first paint to the last, never back, and by no jump.
        var moves = drawn.Zip(drawn.Skip(1), (before, after) => (after.Step == before.Step, Move: after.X - before.X));
        Assert.All(moves, move => Assert.InRange(move.Move, 0, 0.1f));
        Assert.True(drawn[^1].X - drawn[0].X > 0.4f, $"drifted from {drawn[0]} to {drawn[^1]}");
        // Paints within one step of its quick start show it further on at each.
        var withinSteps = moves.Take(drawn.Count / 3).Where(move => move.Item1).ToList();
        // Only frames shorter than a fixed step can paint twice within one. With the slow frames
        // the list must be empty, and the check after this has nothing to test.
        Assert.Equal(frameSeconds < Clock.FixedStep, withinSteps.Count > 0);
        Assert.All(withinSteps, move => Assert.True(move.Move > 0));
    }

    [Fact]
    public void Numbers_still_moving_are_forgotten_with_their_battle()
    {
        using var game = TestGame.StartBare(wins: 2);
        // The bot stops as soon as a number is up, so the battle is left while one is still
        // moving.
        new BattleBot(game.Open(SceneNames.GamePlay)).Play(seconds: 60, until: () => FloatingText.ShownCount > 0);
        Assert.NotEqual(0, FloatingText.ShownCount);

        game.Open(SceneNames.Home).Step(2);
        // ShownCount is static and outlives the scene, so leaving the battle must clear it, or the
        // next one would start with numbers that are not there.
        Assert.Equal(0, FloatingText.ShownCount);
    }

    private static List<Renderer> Shown() => Pools.Object.GetAllInChildren<Renderer>();
}
