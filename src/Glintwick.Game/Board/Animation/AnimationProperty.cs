namespace Glintwick.Game;

/// <summary>One request for an idle animation. All the objects that answer it share it.</summary>
public sealed class AnimationProperty
{
    public const int EveryObject = -1;

    /// <summary>The plays handed out so far, which spaces the objects out.</summary>
    public int aniCount;

    public bool isLoop;

    /// <summary>How many times each object plays.</summary>
    public int numOfAni = 1;

    /// <summary>How many objects play.</summary>
    public int numOfAniObj = EveryObject;

    /// <summary>The seconds that the request lasts.</summary>
    public float time;
}
