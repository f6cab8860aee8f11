/*
 * Covers the static helpers one small group at a time: indexes and angles, random picks, text and
 * colour conversion, images, big numbers, JSON, geometry, asset lists, crash mails and the
 * benchmark. Most tests compare a direct call with a worked result. Those that expect a fallback
 * often check Engine.Errors too, because these helpers report a miss and do not throw.
 */
using Utilities.Common.Obsolete;

namespace Kolmvara.Framework.Tests.Helpers;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void Indexes_and_angles_wrap()
    {
        Assert.Equal(
            [4, 2, 0, 4],
            new[]
            {
                MathHelper.RepeatIndex(-1, 5),
                MathHelper.RepeatIndex(7, 5),
                MathHelper.ClampIndex(-3, 5),
                MathHelper.ClampIndex(9, 5),
            }
        );
        // Both -180 and 180 are left as results, so the range is closed at each end.
        Assert.Equal(
            [-170, -180, 180, 0],
            new[]
            {
                MathHelper.WrapAngle(190),
                MathHelper.WrapAngle(-540),
                MathHelper.WrapAngle(180),
                (-720f).ToPositiveAngle(),
            }
        );
        // Angles run anticlockwise, so from right to down is three quarters of a turn.
        Assert.Equal(270, MathHelper.CalcAngle360Z(Vector3.UnitX, -Vector3.UnitY), 0.01f);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_a_shuffle_keeps_every_item()
    {
        var picks = Enumerable.Range(0, 2000).CountBy(_ => Randomize.GetRandomIndexOfChances([0, 1, 3])).ToDictionary();
        var cards = Enumerable.Range(0, 20).ToList();
        cards.Shuffle();

        Assert.Equal([1, 2], picks.Keys.Order());
        // Weight 1 out of 4 gives about 500 of 2000 picks, with a standard deviation near 19, so a
        // chance failure is very unlikely.
        Assert.InRange(picks[1], 420, 580);
        Assert.NotEqual(cards.Order(), cards);
        Assert.Equal(Enumerable.Range(0, 20), cards.Order());
    }

    [Fact]
    public void Colours_and_texts_convert()
    {
        MiscHelper.SeparateStringAndNum("x-1.5e3y", out var number, out var rest);

        // Hex 80 is 128, hence the alpha; a colour written without alpha, as below, becomes
        // opaque.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), ColorHelper.HexToColor("#FF000080"));
        Assert.Equal("00FF00FF", ColorHelper.ToHex(ColorHelper.HexToColor("0x00FF00")));
        Assert.Equal(("-1.5e3", "xy"), (number, rest));
        Assert.Equal("Hello. World", "HELLO. wORLD".ToSentenceCase());
        Assert.Equal(" 00000001 00000101", 261.ToBinary(16));
    }

    [Fact]
    public void Images_fit_their_sprites_and_rectangles_know_their_corners()
    {
        var rect = UiRect.Create("Picture", null);
        var image = rect.Object.Add(new Image { Sprite = new Sprite(Sprite.White.Texture) { Size = new(300, 100) } });
        (rect.Pivot, rect.AnchoredPosition) = (new(0, 0.5f), new(10, 20));

        Assert.Equal(new Vector2(150, 50), image.SketchByFixedHeight(50));
        Assert.Equal(new Vector2(300, 100), image.Sketch(new(900, 900), pPreferNative: true));
        // Each side is capped on its own: 300 becomes 200 while 100 stays, so the shape is not
        // kept. This also resizes the rectangle, on which the corners below depend.
        Assert.Equal(new Vector2(200, 100), image.SetNativeSize(new(200, 200)));
        // The pivot is the middle of the left edge, so x runs from 10 to 210 and y from 20 + 50
        // down to 20 - 50.
        Assert.Equal((new Vector2(10, 70), new Vector2(210, -30)), (rect.TopLeft(), rect.BotRight()));
        rect.Stretch();
        Assert.Equal(AnchorType.StretchAll, rect.GetAnchorType());
    }

    [Fact]
    public void A_search_for_components_takes_direct_children_only()
    {
        var root = SceneObject.Create("Root");
        var child = SceneObject.Create("Child", root).Add(new Body());
        SceneObject.Create("Grandchild", child.Object).Add(new Body());

        Assert.Equal([child], root.FindComponentsInChildren<Body>());
        // Unlike the component search, the search by name goes below the direct children.
        Assert.Equal("Grandchild", root.FindChildObject("Grand", pContain: true)!.Name);
    }

    [Fact]
    public void Big_numbers_keep_their_size_through_sums_and_texts()
    {
        var huge = new BigNumberAlpha("2e60");

        Assert.Equal("4E+120", (huge * huge).GetNotationString());
        // The sum is 4e60, whose root is 2e30.
        Assert.Equal("2E+30", (huge + huge).Sqrt().GetNotationString());
        Assert.Equal("4", (huge / new BigNumberAlpha("5e59")).GetString());
        Assert.Equal(
            ["1.5M", "1T", "20AB"],
            new[] { "1500K", "1000B", "20AB" }.Select(text => new BigNumberAlpha(text).GetKKKString())
        );
        Assert.True(-huge < new BigNumberAlpha(1) && new BigNumberAlpha(1) < huge);
    }

    [Fact]
    public void A_bare_array_of_records_round_trips_and_a_broken_text_reads_as_no_list()
    {
        var read = JsonHelper.GetJsonList<AttributeParse>("""[{"id":3,"value":1.5,"unknown":1},{"id":4}]""")!;
        Assert.Equal([(3, 1.5f), (4, 0f)], read.Select(record => (record.id, record.value)));
        Assert.Equal(
            [3, 4],
            JsonHelper.GetJsonArray<AttributeParse>(JsonHelper.ListToJson(read))!.Select(record => record.id)
        );
        // An empty list is a valid result, distinct from the null that unreadable text gives.
        Assert.Equal(("[]", 0), (JsonHelper.ListToJson(new List<int>()), JsonHelper.GetJsonList<int>("[]")!.Count));

        Assert.Null(JsonHelper.GetJsonList<AttributeParse>(""));
        Assert.Null(JsonHelper.GetJsonList<AttributeParse>("""{"id":3}"""));
        Assert.All(Engine.Errors, error => Assert.StartsWith("AttributeParse", error));
        Assert.Equal(2, Engine.Errors.Count());

        var node = LooseJson.Parse("""{"n":5,"s":"x"}""");
        Assert.Equal(
            ("5", 7, 0.5f, true),
            (node.GetString("n"), node.GetInt("m", 7), node.GetFloat("s", 0.5f), node.GetBoolean("n", true))
        );
        Assert.Equal(9, default(LooseJson).GetInt("n", 9));
    }

    /// <summary>
    /// StartsWith is used because ArgumentException can add the parameter's name to its message.
    /// </summary>
    [Fact]
    public void Only_serializable_records_are_copied() =>
        Assert.StartsWith(
            "The type must be serializable.",
            Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(new BaseEvent())).Message
        );

    [Theory]
    [InlineData(-2, 2, QMathUtils.Intersection_CUT)]
    [InlineData(-0.5f, 0.5f, QMathUtils.Intersection_IN_SIDE)]
    [InlineData(2, 3, QMathUtils.Intersection_OUT_SIDE)]
    public void A_segment_cuts_a_circle_or_lies_inside_or_outside(float from, float to, int expected) =>
        Assert.Equal(expected, QMathUtils.intersectEllipseLine(Vector2.Zero, 1, 1, new(from, 0), new(to, 0)));

    [Fact]
    public void A_sector_reaches_only_rectangles_on_its_own_side()
    {
        // Its nearest corner to the axis, (-2, -0.2), is about 6 degrees off the left-hand
        // direction and within the radius of 3; none of it lies to the right.
        var leftAndBelow = new Rect(new(-2, -1), new(-1, -0.2f));
        bool Reaches(bool isRight) =>
            QMathUtils.intersectOrOverlapEllipseRectangle(Vector2.Zero, 3, 3, leftAndBelow, -10, 20, isRight);

        Assert.Equal((true, false), (Reaches(isRight: false), Reaches(isRight: true)));
        Assert.True(QMathUtils.CheckLineIntersect(leftAndBelow.Center, Vector2.Zero, leftAndBelow));
        // This short segment stays inside and touches no edge, so it does not count as
        // intersecting.
        Assert.False(
            QMathUtils.CheckLineIntersect(leftAndBelow.Center, leftAndBelow.Center + new Vector2(0.1f), leftAndBelow)
        );
    }

    [Fact]
    public void An_asset_is_found_whatever_its_case_and_a_miss_gives_the_fallback()
    {
        var icon = new Sprite(Sprite.White.Texture) { Name = "icon_1" };
        var icons = new SpritesList([null, icon], Sprite.White);

        // GetAsset ignores case and passes over the null entry, while GetAssetIndex wants the
        // exact name and so gives -1.
        Assert.Equal(
            (icon, Sprite.White, -1),
            (icons.GetAsset("Icon_1"), icons.GetAsset(-1), icons.GetAssetIndex("Icon_1"))
        );
        Assert.Equal(["Index -1 Sprite is invalid!", "Not found Sprite with name Icon_1"], Engine.Errors);
    }

    [Fact]
    public void A_crash_mail_is_escaped_and_takes_in_the_games_own_lines()
    {
        Assert.EndsWith(
            "UserId: 7\n---------------------------------------\ntrace\n\n",
            EmailHelper.CreateEmailReportContent("trace", "7")
        );
        // Set only after the plain report has been checked, since from here on its lines appear in
        // each report.
        EmailHelper.BattleDetails = () => "Id Stage: 101\n";
        Assert.Contains("UserId: 7\nId Stage: 101\n---", EmailHelper.CreateEmailReportContent("trace", "7"));

        EmailHelper.SendEmailByDefaultApp("a b+c", EmailHelper.CreateEmailReportSubject(), "to@x", "a@x", "b@x");

        Assert.Equal(
            ["mailto:to@x?subject=a%20b%2Bc&body=_CRASH_03_10_2027_09_00_00.000&cc=a@x;b@x"],
            Engine.Host.OpenedUrls
        );
    }

    /// <summary>
    /// Half a second is too short for a reading, which leaves 0, 1000 and 0; the longer run settles
    /// at 60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1000, 0)]
    [InlineData(2.5f, 60, 60, 60)]
    public void A_benchmark_reports_once_after_its_delay_and_duration(float seconds, int last, int lowest, int highest)
    {
        List<(int, int, int)> reports = [];
        Benchmark.Instance.StartBenchmark(seconds, (fps, min, max) => reports.Add((fps, min, max)), pDelayStart: 1);

        // Stops a tenth of a second before delay and duration are over; the further two seconds
        // would show a second report.
        Engine.Run(seconds + 0.9);
        Assert.Empty(reports);
        Engine.Run(2);

        Assert.Equal([(last, lowest, highest)], reports);
    }
}
