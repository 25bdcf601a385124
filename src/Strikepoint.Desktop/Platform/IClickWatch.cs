namespace Strikepoint.Desktop.Platform;

/// <summary>
/// Sees every mouse-button press, even one released again before the window's next frame: the
/// window library keeps only the button state at the end of a frame, so a quick click or a
/// touchpad tap would otherwise vanish. Each system watches by its own means.
/// </summary>
internal interface IClickWatch : IDisposable
{
    /// <summary>Takes the presses seen since the last call; read them with <see cref="Pressed"/>.</summary>
    void Poll();

    /// <summary>Whether the button (the window's index: 0 left, 1 right, 2 middle) went down before the last poll.</summary>
    bool Pressed(int button);

    /// <summary>Whether the pointer is now inside the screen rectangle given (the window's client area).</summary>
    bool PointerInside(int x, int y, int width, int height);

    /// <summary>
    /// With the cursor locked, puts the hidden pointer back in the middle of the window's client
    /// area (screen pixels) where the system leaves it to stray, so a click stays the window's.
    /// </summary>
    void KeepPointerCentred(int x, int y, int width, int height);
}
