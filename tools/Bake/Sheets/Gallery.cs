/*
 * Reads the atlas index once, then answers each command with a contact sheet. Sprites draws single
 * sprites; Rigs, Cast and Strip load a skeleton, pose it and take its pictures and bounds. All of
 * them go through Add, which fits the pictures into a cell, and DrawPicture, which paints one from
 * its page. Drawing waits until the sheet's ToPng, so pictures are copied into arrays before the
 * skeleton takes its next pose.
 */
using System.Text.Json.Nodes;
using Kolmvara.Bake.Atlases;
using Kolmvara.Engine.Animation.Rigs;
using SkiaSharp;

namespace Kolmvara.Bake.Sheets;

/// <summary>Contact sheets for judging art, drawn from the baked pages and posed by the game's own skeletons.</summary>
internal sealed class Gallery
{
    private const string RosterFile = "data/Data/Units.json";
    private const int FramesPerClip = 8;
    private const float LargestSprite = 620;
    private const float PixelsPerUnit = Sprite.DefaultPixelsPerUnit;
    private const float RigZoom = 1.4f;
    private static readonly SKColor Paper = new(0xff9a94b0);

    private readonly string contentFolder;
    private readonly Dictionary<Sprite, Lazy<SKImage>> pages = [];
    private readonly Dictionary<string, Sprite> sprites = [];

    public Gallery(string contentFolder)
    {
        this.contentFolder = contentFolder;
        foreach (var page in Atlas.ReadPages(Path.Combine(contentFolder, AtlasPage.IndexFile)))
        {
            var file = Path.Combine(contentFolder, page.File);
            // All sprites of a page share this one image, which is decoded when the first of them
            // is drawn; pages that no cell uses are never read.
            var image = new Lazy<SKImage>(() => Pixels.Read(file).ToImage());
            var texture = Texture.FromFile(file, page.Width, page.Height);
            foreach (var entry in page.Sprites)
                pages[sprites[entry.Name] = entry.ToSprite(texture)] = image;
        }
    }

    public ContactSheet Sprites(string[] prefixes)
    {
        var sheet = new ContactSheet(Paper);
        // The pieces that rigs are cut into are left out, even if a prefix asks for them.
        foreach (var name in Chosen(sprites.Keys.Where(each => !each.StartsWith("rigs/")), prefixes))
        {
            var sprite = sprites[name];
            // Shrinks but never enlarges: a longer side of 1240 gives 0.5, one of 300 gives 1.
            var zoom = MathF.Min(1, LargestSprite / MathF.Max(sprite.Size.X, sprite.Size.Y));
            Add(sheet, name, [new(sprite, Matrix3x2.Identity, Color.White, false)], sprite.Bounds, zoom);
        }
        return sheet;
    }

    public ContactSheet Rigs(string[] prefixes, bool black)
    {
        var sheet = new ContactSheet(Paper);
        foreach (var name in Chosen(RigReader.NamesIn(contentFolder), prefixes))
        {
            var skeleton = Load(name);
            // A rig without this clip is shown in the pose it was loaded in.
            if (skeleton.Data.FindAnimation("idle1") is { } idle)
                skeleton.SetAnimation(0, idle, loop: true);
            foreach (var skin in skeleton.Data.Skins.Take(black ? 1 : int.MaxValue))
            {
                skeleton.SetSkin(skin);
                var pictures = skeleton.Pictures().ToArray();
                if (black)
                    pictures = [.. pictures.Select(each => each with { Color = each.Color * Color.Black })];
                Add(sheet, $"{name} {skin.Name}", pictures, skeleton.Bounds, RigZoom);
            }
        }
        return sheet;
    }

    /// <summary>The roster by name and to scale, the heroes first.</summary>
    public ContactSheet Cast()
    {
        var sheet = new ContactSheet(Paper);
        var roster = JsonNode.Parse(File.ReadAllText(Path.Combine(contentFolder, RosterFile)))!.AsArray();
        // True sorts after false, hence descending; the sort is stable, so the file's order holds
        // within each group.
        foreach (var row in roster.OrderByDescending(row => (bool)row!["recruitable"]!))
        {
            var skeleton = Load($"units/u{row!["oldId"]}");
            skeleton.SetAnimation(0, "idle1", loop: true);
            Add(sheet, $"{row["name"]} ({row["oldId"]})", skeleton.Pictures().ToArray(), skeleton.Bounds, zoom: 1);
        }
        return sheet;
    }

    /// <summary>
    /// Takes "RIG" or "RIG:SKIN"; without a skin the skeleton keeps the one it starts with, and
    /// without clips every clip gets a row.
    /// </summary>
    public ContactSheet Strip(string rigAndSkin, string[] clips)
    {
        var sheet = new ContactSheet(Paper);
        var skeleton = Load(rigAndSkin.Split(':')[0]);
        if (rigAndSkin.Split(':') is [_, var skin])
            skeleton.SetSkin(skin);
        foreach (var name in clips.Length > 0 ? clips : [.. skeleton.Data.Animations.Keys])
        {
            var entry = skeleton.SetAnimation(0, name, loop: false);
            // Without this the first frames could be blended with the clip of the row before.
            entry.MixDuration = 0;
            // Setting TrackTime poses the skeleton before Frame reads it. ToList makes this happen
            // once for each moment, in order, as the frames are gone through twice below.
            var frames = Moments(entry.Animation).Select(time => Frame(entry.TrackTime = time)).ToList();
            // One box for the whole clip keeps the figure at the same scale and place from frame
            // to frame.
            var bounds = frames.Select(frame => frame.Bounds).Aggregate((all, each) => all.Union(each));
            // (1920 - 8) / 8 - 8 = 231 pixels, so eight cells and their gaps fit one row, as long
            // as no caption is wider.
            var room = (ContactSheet.Width - ContactSheet.Gap) / FramesPerClip - ContactSheet.Gap;
            foreach (var (time, pictures, _) in frames)
            {
                // Exact comparison of floats works here because Moments puts the event's own time
                // in the array.
                var events = entry
                    .Animation.Events.Where(each => each.Time == time)
                    .Select(each => each.Data.Name)
                    .ToList();
                var zoom = MathF.Min(1, room / PixelsPerUnit / bounds.Width);
                Add(sheet, $"{name} {time:0.00} {string.Join(' ', events)}", pictures, bounds, zoom, events.Count > 0);
            }
            sheet.NewRow();
        }
        return sheet;

        (float Time, PosedPicture[] Pictures, Rect Bounds) Frame(float time) =>
            (time, skeleton.Pictures().ToArray(), skeleton.Bounds);
    }

    // Evenly spread, except that the frame nearest to an event is moved on to it.
    private static float[] Moments(AnimationClip clip)
    {
        // Eight frames have seven steps between them, so the first falls on 0 and the last on the
        // end. In a clip of 1.4 seconds the step is 0.2, and an event at 0.45 rounds to frame 2,
        // which moves from 0.4 to 0.45. If two events round to one frame, the later in the list
        // takes it.
        var step = clip.Duration / (FramesPerClip - 1);
        var moments = Enumerable.Range(0, FramesPerClip).Select(frame => frame * step).ToArray();
        foreach (var moment in clip.Events)
            moments[(int)MathF.Round(moment.Time / step)] = moment.Time;
        return moments;
    }

    private static IEnumerable<string> Chosen(IEnumerable<string> names, string[] prefixes) =>
        names.Where(name => prefixes.Length == 0 || prefixes.Any(name.StartsWith)).Order(StringComparer.Ordinal);

    /// <summary>
    /// A sprite name that is asked for but not in the pages makes the lookup throw.
    /// </summary>
    private Skeleton Load(string rig) => new(RigReader.ReadBaked(contentFolder, rig, name => sprites[name]));

    private void Add(
        ContactSheet sheet,
        string caption,
        PosedPicture[] pictures,
        Rect bounds,
        float zoom,
        bool marked = false
    )
    {
        var scale = zoom * PixelsPerUnit;
        sheet.Add(caption, bounds.Size * scale, Draw, marked);

        void Draw(SKCanvas canvas)
        {
            // Poses have y upwards and the canvas downwards, hence the negative scale. With the
            // translation after it, the top left corner of the bounds lands on the cell's origin.
            canvas.Scale(scale, -scale);
            canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
            using var ground = new SKPaint { Color = SKColors.Black.WithAlpha(50) };
            // The ground line at y = 0 is drawn first, so that the pictures cover it.
            canvas.DrawLine(bounds.Min.X, 0, bounds.Max.X, 0, ground);
            foreach (var picture in pictures)
                DrawPicture(canvas, picture);
        }
    }

    private void DrawPicture(SKCanvas canvas, PosedPicture picture)
    {
        var (sprite, matrix, color, additive) = picture;
        using var restore = new SKAutoCanvasRestore(canvas);
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change
        // places and the translation goes into the last column.
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        canvas.Translate(sprite.Bounds.Min.X, sprite.Bounds.Min.Y);
        // Back from units to pixels with y downwards, now measured from the sprite's lower left
        // corner, as the image would otherwise be upside down.
        canvas.Scale(1 / PixelsPerUnit, -1 / PixelsPerUnit);
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(
                (SKColor)new SKColorF(color.R, color.G, color.B, color.A),
                SKBlendMode.Modulate
            ),
            BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        // Region is the part of the page to read, trim the place it fills within the sprite. Trim
        // has y upwards, so 10 to 50 becomes -50 to -10 on the canvas.
        var (region, trim) = (sprite.Region, sprite.Trim);
        canvas.DrawImage(
            pages[sprite].Value,
            new SKRect(region.Min.X, region.Min.Y, region.Max.X, region.Max.Y),
            new SKRect(trim.Min.X, -trim.Max.Y, trim.Max.X, -trim.Min.Y),
            new SKSamplingOptions(SKFilterMode.Linear),
            paint
        );
    }
}
