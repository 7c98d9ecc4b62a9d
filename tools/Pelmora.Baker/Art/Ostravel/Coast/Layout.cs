namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>Where the scenery lies on the screen. The files under assets/Ostravel/image/bg place the pictures by the same numbers.</summary>
static class Layout
{
    public const int Width = 768;
    public const int Horizon = 420;

    /// <summary>The cabinet hides everything below this line.</summary>
    public const int Bottom = 720;
}
