using Pelmora.Bench;

// Measures every subject, or those whose name contains one of the arguments, and prints one table.
IEnumerable<ISubject> subjects = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISubject)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (ISubject)Activator.CreateInstance(type)!);

#if DEBUG
Console.WriteLine("This is a debug build; run with -c Release for figures that mean something.");
#endif
Console.WriteLine($"| {"figure",-76} | {"measured",20} | {"target",22} |      |");
Console.WriteLine($"|{new string('-', 78)}|{new string('-', 21)}:|{new string('-', 23)}:|------|");
bool allHold = true;
foreach (Figure figure in subjects.SelectMany(subject => subject.Measure()))
{
    string target = figure.Target is { } value ? $"{(figure.AtLeast ? ">=" : "<=")} {value:#,0.###} {figure.Unit}" : "";
    Console.WriteLine($"| {figure.Name,-76} | {$"{figure.Value:#,0.###} {figure.Unit}",20} | {target,22} | {(figure.Holds ? "" : "MISS"),-4} |");
    allHold &= figure.Holds;
}
return allHold ? 0 : 1;
