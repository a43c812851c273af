namespace Glintwick.Game;

/// <summary><see cref="Utils.WaitFor"/> without a routine, for loops that poll all level long and must not allocate.</summary>
internal struct SteadyTimer(float seconds)
{
    private float held;

    /// <summary>Asked once a frame; true once the condition has held without a break for longer than the seconds.</summary>
    public bool HasHeld(bool condition)
    {
        if (held > seconds)
            return true;

        held = condition ? held + Time.UnscaledDelta : 0;
        return false;
    }
}
