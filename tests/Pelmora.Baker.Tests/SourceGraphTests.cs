/*
 * Checks that a recipe's hash covers the sources it uses, directly or through others, and no more.
 * The theory edits one file of a small made-up program and compares the hash of Art.Sea.Waves
 * before and after.
 */
using Pelmora.Baker.Pipeline;

namespace Pelmora.Baker.Tests;

public sealed class SourceGraphTests
{
    /// <summary>
    /// Waves reaches Palette by its own namespace, Tone through Palette, and Water by the extension
    /// method Foam. Ships uses Palette but is not used itself, and Art.Sky.Palette shares only the
    /// name.
    /// </summary>
    static readonly (string Path, string Text)[] Sources =
    [
        ("Art/Sea/Waves.cs", "namespace Art.Sea;\nsealed class Waves : IRecipe\n{ void Bake() => canvas.Foam(Palette.Deep); }"),
        ("Art/Sea/Palette.cs", "namespace Art.Sea;\nstatic class Palette\n{ Tone Deep; }"),
        ("Art/Sea/Ships.cs", "namespace Art.Sea;\nsealed class Ships : IRecipe\n{ Palette hull; }"),
        ("Art/Sky/Palette.cs", "namespace Art.Sky;\nstatic class Palette\n{ }"),
        ("Kit/Tone.cs", "namespace Kit;\nreadonly record struct Tone(int Value);"),
        ("Kit/Water.cs", "namespace Kit;\nstatic class Water\n{\n    public static void Foam(\n        this Canvas canvas) { } }"),
        ("Kit/Fire.cs", "namespace Kit;\nstatic class Fire\n{ public static void Burn(this Canvas canvas) { } }"),
        ("Kit/Usings.cs", "global using Kit;"),
    ];

    [Theory]
    [InlineData("Art/Sea/Waves.cs", true)]
    [InlineData("Art/Sea/Palette.cs", true)]
    [InlineData("Kit/Tone.cs", true)]
    [InlineData("Kit/Water.cs", true)]
    [InlineData("Kit/Usings.cs", true)]
    [InlineData("Art/Sea/Ships.cs", false)]
    [InlineData("Art/Sky/Palette.cs", false)]
    [InlineData("Kit/Fire.cs", false)]
    public void AnEditChangesTheKeyOnlyOfRecipesThatUseTheFile(string edited, bool changes)
    {
        // The added space changes the text but not its meaning, and that is enough to change a
        // key.
        var after = Sources.Select(file => file.Path == edited ? (file.Path, file.Text + " ") : file);

        Assert.Equal(changes, new SourceGraph(Sources).Hash("Art.Sea.Waves") != new SourceGraph(after).Hash("Art.Sea.Waves"));
    }
}
