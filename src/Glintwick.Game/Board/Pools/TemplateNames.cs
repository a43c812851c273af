namespace Glintwick.Game;

/// <summary>Builds the tables that name the pooled templates.</summary>
internal static class TemplateNames
{
    private static readonly string[] Colors = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];

    /// <summary>Each run names its first kind and the kinds that follow it.</summary>
    public static DictEnumKeyGenericVal<string> Table(params (Enum First, string[] Names)[] runs)
    {
        var table = new DictEnumKeyGenericVal<string>();
        foreach (var (first, names) in runs)
        {
            for (int i = 0; i < names.Length; i++)
                table.Add(Convert.ToInt32(first) + i, names[i]);
        }

        return table;
    }

    /// <summary>The six names that end in a colour's first letter.</summary>
    public static string[] ByInitial(string stem) => Array.ConvertAll(Colors, color => stem + color[0]);

    /// <summary>The six names that end in a colour's name.</summary>
    public static string[] ByColor(string stem) => Array.ConvertAll(Colors, color => stem + color);
}
