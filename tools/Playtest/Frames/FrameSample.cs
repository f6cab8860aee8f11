namespace Kolmvara.Playtest.Frames;

/// <summary>What one frame in the window cost, and what it drew.</summary>
/// <param name="WholeMs">From taking in the window's events to showing the picture.</param>
/// <param name="OwnMs">The engine's update and the filling of the draw list: the game's and the engine's own work.</param>
/// <param name="PaintMs">Painting the draw list and showing it.</param>
/// <param name="Collections">Garbage collections of any generation during the frame.</param>
/// <param name="Compiled">Methods that the runtime compiled during the frame.</param>
/// <param name="Allocated">Bytes allocated on this thread during the frame.</param>
public readonly record struct FrameSample(
    double WholeMs,
    double OwnMs,
    double PaintMs,
    int DrawCalls,
    int Quads,
    int Collections,
    int Compiled,
    long Allocated
);
