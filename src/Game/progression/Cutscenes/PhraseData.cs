namespace Vantoro;

/// <summary>One phrase of a cutscene: its text, its voice in each language, and how long it takes to say.</summary>
public sealed class PhraseData
{
    public const float DefaultLength = 1f;

    [Term]
    public string phraseKey = "";

    public Sound? audioEn;
    public Sound? audioRu;

    /// <summary>The seconds over which the text is typed.</summary>
    public float audioLength = DefaultLength;

    /// <summary>The Russian voice serves the languages that read Russian, the English one all others.</summary>
    public Sound? ClipFor(string language) => language is "ru" or "ua" ? audioRu : audioEn;
}
