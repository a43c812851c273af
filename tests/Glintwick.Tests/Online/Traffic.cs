namespace Glintwick.Tests;

/// <summary>Everything that the game reports and requests, in one order.</summary>
public sealed class Traffic
{
    public List<string> Names { get; } = [];

    public List<AppEventReport> Reports { get; } = [];

    public List<WebCommandBase> Commands { get; } = [];

    /// <summary>The latest report of that name.</summary>
    public AppEventReport this[string name] => Reports.Last(report => report.Name == name);

    /// <summary>Starts listening to the running engine.</summary>
    public void Listen()
    {
        AppEventManager.Reported += report =>
        {
            Reports.Add(report);
            Names.Add(report.Name);
        };
        NetworkManager.Transport = command =>
        {
            Commands.Add(command);
            Names.Add(command.SubUrl);
        };
    }

    /// <summary>Asserts all that has passed since this was last asked.</summary>
    public void AssertNext(params string[] names)
    {
        Assert.Equal(names, Names);
        Names.Clear();
    }

    /// <summary>Asserts the latest report's value to sum, and some of its entries as "KEY=value".</summary>
    public void AssertReport(string name, float? valueToSum, params string[] entries)
    {
        var report = this[name];
        Assert.Equal(valueToSum, report.ValueToSum);
        Assert.Equal(entries, entries.Select(entry => entry.Split('=')[0]).Select(key => $"{key}={report.Parameters[key]}"));
    }
}
