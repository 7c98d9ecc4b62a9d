namespace Pelmora.Bench;

/// <summary>Something to measure. Every class that implements this is found and run.</summary>
interface ISubject
{
    IEnumerable<Figure> Measure();
}

/// <summary>One row of the table: a measured value and the most, or the least, that it may be.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Target = null, bool AtLeast = false)
{
    public bool Holds => Target is not { } target || (AtLeast ? Value >= target : Value <= target);
}
