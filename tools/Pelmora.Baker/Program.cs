// Picks a command from the first argument and turns the outcome into an exit code: 0 for success,
// 1 for a BakeException, 2 with the usage text when no command fits. Options are looked up by
// name, so they may follow in any order.
const string Usage = """
    Usage: Pelmora.Baker bake [--cache DIR]
           Pelmora.Baker sheet COLLECTION [NAME-REGEX] --out FILE.png [--cell PIXELS] [--width PIXELS] [--every N] [--turn]
           Pelmora.Baker icons NAME-REGEX --out FILE.png [--cell PIXELS] [--width PIXELS]
    """;

try
{
    switch (args)
    {
        case ["bake", ..]:
            var cache = new BakeCache(Option("--cache") ?? Workspace.DefaultCache);
            new Bakery(cache, Console.Out).Bake(Job.FindAll(), Workspace.DataFiles(), Workspace.Output);
            return 0;
        case ["sheet", var collection, var filter, ..] when Option("--out") is { } file:
            // The filter may be left out; an option found in its place means there is none.
            Sheet().OfCollection(Workspace.Output, collection, filter.StartsWith("--") ? "" : filter, file);
            return 0;
        case ["icons", var filter, ..] when Option("--out") is { } file:
            Sheet().OfIcons(filter, file);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (BakeException error)
{
    // In this form the build shows the line as an error of its own.
    Console.Error.WriteLine($"baker : error : {error.Message}");
    return 1;
}

// Gives the argument after the first occurrence of the name, or null if the name is missing or
// comes last.
string? Option(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();

// Zero, negative and unreadable values fall back too, which keeps the sheet's modulo by every from
// dividing by zero.
int Number(string name, int fallback) => int.TryParse(Option(name), out var value) && value > 0 ? value : fallback;

ContactSheet Sheet() => new(Number("--cell", 160), Number("--width", 1600), Number("--every", 1), args.Contains("--turn"));
