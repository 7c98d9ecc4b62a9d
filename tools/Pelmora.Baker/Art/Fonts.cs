namespace Pelmora.Baker.Art;

/// <summary>The two weights that the client sets its text in, and their licence.</summary>
sealed class Fonts : IRecipe
{
    public void Bake(Oven oven)
    {
        oven.File("Fonts/Regular.ttf", File.ReadAllBytes(Typefaces.FileOf("500Medium")));
        oven.File("Fonts/Bold.ttf", File.ReadAllBytes(Typefaces.FileOf("800ExtraBold")));
        oven.File("Fonts/OFL.txt", File.ReadAllBytes(Typefaces.LicenceFile));
    }
}
