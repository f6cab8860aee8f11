using System.Xml.Linq;
using Kolmvara.Bake.Drawing;
using Kolmvara.Engine.Animation.Rigs;

namespace Kolmvara.Bake.Rigs;

/// <summary>Writes a rig's skeleton file, having checked that the game can read it together with its clips.</summary>
internal static class RigBaker
{
    /// <summary>Returns the pictures that the skeleton refers to.</summary>
    public static List<Cutting> Bake(string name, XElement root, Workshop workshop)
    {
        var cutter = new RigCutter(name, root);
        var skeleton = cutter.Cut();
        if (root.Text("data-clips") is { } shared)
            skeleton += $"use {shared}\n";
        if (File.Exists(Path.Combine(workshop.SourceFolder, RigReader.ClipsFile(name))))
            skeleton += $"use {name}\n";

        RigReader.Read(name, skeleton, workshop.SourceFolder);
        workshop.Write(RigReader.SkeletonFile(name), skeleton);
        return cutter.Cuttings;
    }
}
