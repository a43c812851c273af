using static Glintwick.Game.AppEventCommonParam;

namespace Glintwick.Game;

/// <summary>The parameters of a report, in the order they were added. A key that is added twice keeps its first place.</summary>
public sealed class AppEventTable : OrderedDictionary<string, object>
{
    public AppEventTable With(string key, string value) => Put(key, value);

    public AppEventTable With(string key, int value) => Put(key, value);

    public AppEventTable With(string key, float value) => Put(key, value);

    /// <summary>Adds "YES" or "NO".</summary>
    public AppEventTable With(string key, bool value) => Put(key, AppEventCommonParameters.GetYesOrNo(value));

    /// <summary>Adds a shared key with a value of the builder's own.</summary>
    public AppEventTable With(ParamType key, int value) => Put(key.ToString(), value);

    public AppEventTable Shared(params ParamType[] parameters)
    {
        AppEventCommonParameters.SetCommonParamList(this, parameters, null, gid: 0);
        return this;
    }

    public AppEventTable Level(int gid, params ParamTypeIncGID[] parameters)
    {
        AppEventCommonParameters.SetCommonParamList(this, null, parameters, gid);
        return this;
    }

    private AppEventTable Put(string key, object value)
    {
        this[key] = value;
        return this;
    }
}
