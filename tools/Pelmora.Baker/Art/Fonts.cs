namespace Pelmora.Baker.Art;

/// <summary>The two weights that the client sets its text in. Their licence ships from assets/Licenses.</summary>
sealed class Fonts : IRecipe
{
    public void Bake(Oven oven)
    {
        oven.File("Fonts/Regular.ttf", File.ReadAllBytes(Typefaces.FileOf("500Medium")));
        oven.File("Fonts/Bold.ttf", File.ReadAllBytes(Typefaces.FileOf("800ExtraBold")));
    }
}
