namespace Pelmora.Baker.Pipeline;

/// <summary>
/// One job of the baker. Every class that implements this is found and baked; there is no list. Recipes run side by side, each on one
/// thread, and a recipe runs again only when a source file it uses has changed, so it must depend on nothing but code.
/// </summary>
interface IRecipe
{
    void Bake(Oven oven);
}
