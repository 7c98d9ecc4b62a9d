namespace Pelmora.Baker.Kit;

/// <summary>The weights of the pinned font, which covers Latin and Hangul.</summary>
static class Typefaces
{
    const string Package = "@expo-google-fonts/noto-sans-kr";

    public static SKTypeface Medium => field ??= SKTypeface.FromFile(FileOf("500Medium"));

    public static SKTypeface Bold => field ??= SKTypeface.FromFile(FileOf("700Bold"));

    public static SKTypeface Black => field ??= SKTypeface.FromFile(FileOf("900Black"));

    public static string FileOf(string weight) => Workspace.Package($"{Package}/{weight}/NotoSansKR_{weight}.ttf");
}
