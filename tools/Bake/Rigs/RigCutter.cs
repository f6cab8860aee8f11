using System.Text;
using System.Xml.Linq;
using Kolmvara.Bake.Drawing;
using Kolmvara.Engine.Animation.Rigs;
using SkiaSharp;

namespace Kolmvara.Bake.Rigs;

/// <summary>
/// Takes a character drawn in its rest pose apart. Groups become bones; each run of shapes between them becomes a
/// slot, in drawing order, with a picture for every skin in which it looks different.
/// </summary>
internal sealed class RigCutter(string name, XElement root)
{
    // Texels for each design pixel, unless the drawing says otherwise. The pages are baked for a window of up to
    // 1920 x 1080, where a design pixel is a pixel: what is drawn at its own size needs one texel a pixel. Units are
    // drawn larger on the title, as champions and bosses and in the hero panel, up to nearly twice: they have 1.5.
    private const float DefaultScale = 1;
    private const float UnitScale = 1.5f;
    private const string Units = "units/";
    private const float PortraitSize = 256;

    private readonly string[] skins = root.Words("data-skins") is [_, ..] listed ? listed : ["skin1"];
    private readonly HashSet<string> bones = [RigReader.RootBone];
    private readonly Dictionary<string, string> spriteByDrawing = [];
    private readonly StringBuilder skeleton = new();

    public List<Cutting> Cuttings { get; } = [];

    /// <summary>Fills <see cref="Cuttings"/> and returns the skeleton as <see cref="RigReader"/> reads it.</summary>
    public string Cut()
    {
        foreach (var element in root.Descendants())
        {
            if (element.Words("data-skin").Except(skins).FirstOrDefault() is { } unknown)
                throw element.Fault($"\"{unknown}\" is not among the drawing's data-skins");
        }
        skeleton.Append($"skins {string.Join(' ', skins)}\n");
        Walk(root, RigReader.RootBone);
        if (root.Numbers("data-portrait", 3) is [var x, var y, var size])
            AddPortrait(SKRect.Create(x - size / 2, y - size / 2, size, size));
        return skeleton.ToString();
    }

    private void Walk(XElement group, string bone)
    {
        var run = new List<XElement>();
        foreach (var child in group.Elements().Where(each => !each.IsDefinition()))
        {
            if (!child.DescendantsAndSelf().Any(IsJoint))
            {
                run.Add(child);
                continue;
            }
            AddRun();
            var childBone = child.Text("data-bone") is { } named ? Declare(named, child, bone) : bone;
            if (child.Text("data-slot") is { } slot)
                AddSlot(
                    slot,
                    childBone,
                    child,
                    child.Elements().Select(each => (AttachmentName(each), new[] { each }))
                );
            else if (child.Name.LocalName is "g" or "use")
                Walk(child, childBone);
            else
                AddSlot(RigReader.Unnamed, childBone, group, [(RigReader.Unnamed, [child])]);
        }
        AddRun();

        void AddRun()
        {
            if (run.Count > 0)
                AddSlot(RigReader.Unnamed, bone, group, [(RigReader.Unnamed, [.. run])]);
            run.Clear();
        }
    }

    private static bool IsJoint(XElement element) => (element.Text("data-bone") ?? element.Text("data-slot")) != null;

    private static string AttachmentName(XElement element) =>
        element.Text("data-attachment") ?? throw element.Fault("each child of a slot needs a data-attachment name");

    // Naming a bone again adds to it further up in the drawing order.
    private string Declare(string bone, XElement group, string enclosing)
    {
        if (bones.Contains(bone))
            return bone;
        var parent = group.Text("data-parent") ?? enclosing;
        if (!bones.Contains(parent))
            throw group.Fault($"the parent \"{parent}\" must be drawn, or named by an empty group, first");
        bones.Add(bone);
        var pivot = group.ToDrawing().MapPoint(group.Point("data-pivot") ?? SKPoint.Empty);
        var alpha = group.HasClass("hidden") ? 0 : 1;
        skeleton.Append($"bone {bone} {parent} {pivot.X:0.##} {-pivot.Y:0.##} {alpha}\n");
        return bone;
    }

    private void AddSlot(string slot, string bone, XElement group, IEnumerable<(string, XElement[])> attachments)
    {
        var blend = group.AncestorsAndSelf().Any(each => each.HasClass("glow")) ? "additive" : "normal";
        skeleton.Append($"slot {slot} {bone} {blend}\n");
        foreach (var (attachment, elements) in attachments)
        {
            var sprites = skins.Select(skin => SpriteOf(Dress(Cutting.Isolate(elements, keepPlace: true), skin)));
            skeleton.Append($"attachment {attachment} {string.Join(' ', sprites)}\n");
        }
    }

    private string SpriteOf(XElement drawing)
    {
        if (
            drawing.Elements().Where(each => !each.IsDefinition()).Descendants().All(each => each.Name.LocalName == "g")
        )
            return RigReader.Unnamed;
        var text = drawing.ToString(SaveOptions.DisableFormatting);
        if (spriteByDrawing.TryGetValue(text, out var known))
            return known;
        var sprite = spriteByDrawing[text] = $"rigs/{name}/{spriteByDrawing.Count}";
        Cuttings.Add(
            new Cutting(
                sprite,
                drawing,
                root.Number("data-scale")
                    ?? (name.StartsWith(Units, StringComparison.Ordinal) ? UnitScale : DefaultScale)
            )
            {
                Pivot = SKPoint.Empty,
            }
        );
        return sprite;
    }

    // Drops what the skin does not wear, and settles classes of the form "skin3:gold".
    private static XElement Dress(XElement drawing, string skin)
    {
        drawing.Descendants().Where(each => each.Words("data-skin") is [_, ..] worn && !worn.Contains(skin)).Remove();
        foreach (var element in drawing.Descendants().Where(each => each.Attribute("class") != null))
        {
            var classes = element.Words("class").Where(each => !each.Contains(':') || each.StartsWith($"{skin}:"));
            element.SetAttributeValue("class", string.Join(' ', classes.Select(each => each.Split(':')[^1])));
        }
        return drawing;
    }

    private void AddPortrait(SKRect frame)
    {
        var drawing = Dress(new XElement(root), skins[0]);
        drawing.Descendants().Where(each => each.HasClass("hidden") || each.HasClass("no-portrait")).Remove();
        drawing
            .Descendants()
            .Where(each => each.Text("data-slot") != null)
            .SelectMany(slot => slot.Elements().Skip(1))
            .Remove();

        // Every portrait is the same size, however large the head.
        var zoom = PortraitSize / frame.Width;
        var placing = new XAttribute("transform", $"scale({zoom}) translate({-frame.Left} {-frame.Top})");
        drawing.ReplaceNodes(new XElement(SvgElements.Svg + "g", placing, drawing.Elements()));
        Cuttings.Add(
            new Cutting($"portraits/{Path.GetFileName(name)}", drawing, 1)
            {
                Frame = SKRect.Create(PortraitSize, PortraitSize),
            }
        );
    }
}
