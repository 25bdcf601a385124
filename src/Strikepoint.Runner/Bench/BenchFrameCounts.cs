namespace Strikepoint.Runner.Bench;

/// <summary>
/// What one drawn frame held, so that a bare program can be given the same work: mesh objects,
/// their triangles, texts, UI panels and shadow casters, and which of the costly passes ran (the
/// sky drawn per pixel and ground to the horizon among them);
/// <see cref="Shapes"/> names the objects by the shape drawn (box, sphere...) when the drawing knows it.
/// </summary>
public readonly record struct BenchFrameCounts(
    int Objects,
    int Texts,
    int Triangles = 0,
    int Panels = 0,
    int ShadowCasters = 0,
    bool Shadows = false,
    bool Textures = false,
    bool Viewmodel = false,
    bool Fog = false,
    bool Sky = false,
    bool Horizon = false,
    IReadOnlyList<(string Shape, int Count)>? Shapes = null);
