namespace Kolmvara.Playtest.Frames;

/// <summary>What one frame in the window cost, and what it drew.</summary>
/// <param name="WholeMs">
/// From taking in the window's events to handing the picture to the driver, showing the last frame's on the way.
/// </param>
/// <param name="OwnMs">The engine's update and the filling of the draw list: the game's and the engine's own work.</param>
/// <param name="ListingMs">The part of <paramref name="OwnMs"/> that filled the draw list.</param>
/// <param name="PaintMs">Showing the last frame, once the driver has painted it, and painting this one's draw list.</param>
/// <param name="Collections">Garbage collections of any generation during the own work.</param>
/// <param name="FullCollections">Those of them that were of the oldest generation.</param>
/// <param name="PausedMs">How long the garbage collector held the program still during the own work.</param>
/// <param name="Compiled">Methods that the runtime compiled on this thread during the own work, as they were first called.</param>
/// <param name="CompilingMs">How long the frame waited for that.</param>
/// <param name="Allocated">Bytes allocated on this thread during the own work.</param>
/// <param name="WaitedMs">
/// How long, within the own work, this thread stood ready to run while the machine's cores were busy with other threads:
/// the renderer's, or other programs'.
/// </param>
/// <param name="RanMs">
/// How long, within the own work, this thread ran on a core, as the kernel counts it, to its clock's tick. What the own
/// work took beyond this and <paramref name="WaitedMs"/> the thread slept, waiting for something.
/// </param>
/// <param name="ProcessorMs">
/// Processor time of all the process's threads over the whole frame, the software renderer's among them: what the frame
/// costs the machine, whatever else it is doing.
/// </param>
public readonly record struct FrameSample(
    double WholeMs,
    double OwnMs,
    double ListingMs,
    double PaintMs,
    int DrawCalls,
    int Quads,
    int Collections,
    int FullCollections,
    double PausedMs,
    int Compiled,
    double CompilingMs,
    long Allocated,
    double WaitedMs,
    double RanMs,
    double ProcessorMs
);
