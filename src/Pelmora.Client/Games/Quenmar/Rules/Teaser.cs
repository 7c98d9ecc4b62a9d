namespace Pelmora.Client.Games.Quenmar;

/// <summary>The teaser kinds of a spin record.</summary>
public static class Teaser
{
    public const int None = 0;
    public const int Smoke = 1;
    public const int Horse = 2;
    public const int Carpet = 3;
}
