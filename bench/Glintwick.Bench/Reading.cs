namespace Glintwick.Bench;

/// <summary>A row of the report: a figure, and the limit that it is to keep, if it has one.</summary>
internal sealed record Reading(string What, double Value, string Unit)
{
    public static readonly string Header = $"{"what",-68}{"measured",9}{"",9}goal";

    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public override string ToString()
    {
        string goal = AtMost is { } most ? $"at most {most}" : AtLeast is { } least ? $"at least {least}" : "";
        string verdict = Value > AtMost || Value < AtLeast ? "MISSED" : "";
        return $"{What,-68}{Value,9:0.###} {Unit,-8}{goal,-14}{verdict}".TrimEnd();
    }
}

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
