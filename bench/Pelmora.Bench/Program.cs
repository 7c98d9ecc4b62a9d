using System.Diagnostics;
using Pelmora.Bench;

// Measures every subject, or those whose name contains one of the arguments, and prints one table. Each subject gets a process
// of its own, so that none inherits another's compiled code or memory.
const string RowsOf = "--rows-of";
Type[] subjects = [.. typeof(ISubject).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ISubject)))];

if (args is [RowsOf, string name])
{
    Figure[] figures = [.. ((ISubject)Activator.CreateInstance(subjects.Single(type => type.Name == name))!).Measure()];
    foreach (Figure figure in figures)
    {
        string target = figure.Target is { } value ? $"{(figure.AtLeast ? ">=" : "<=")} {value:#,0.###} {figure.Unit}" : "";
        PrintRow(figure.Name, $"{figure.Value:#,0.###} {figure.Unit}", target, figure.Holds ? "" : "MISS");
    }
    return figures.All(figure => figure.Holds) ? 0 : 1;
}

#if DEBUG
Console.WriteLine("This is a debug build; bench/run gives figures that mean something.");
#endif
PrintRow("figure", "measured", "target", "");
PrintRow("---", "---:", "---:", "---");
bool allHold = true;
foreach (string subject in subjects.Select(type => type.Name).Order())
{
    if (args.Length > 0 && !args.Any(word => subject.Contains(word, StringComparison.OrdinalIgnoreCase)))
        continue;
    using Process child = Process.Start(Environment.ProcessPath!, [RowsOf, subject]);
    child.WaitForExit();
    allHold &= child.ExitCode == 0;
}
return allHold ? 0 : 1;

static void PrintRow(string figure, string measured, string target, string verdict) =>
    Console.WriteLine($"| {figure,-76} | {measured,20} | {target,22} | {verdict,-4} |");
