/*
 * Looks phrases up by their term for the cutscene players; the first match wins, and an unknown
 * key gives null.
 */
namespace Vantoro;

/// <summary>The phrases that cutscene dialogs name.</summary>
public sealed class CutsceneData : ConfigAsset, ICheckable
{
    public PhraseData[] data = [];

    public PhraseData? Find(string key) => Array.Find(data, phrase => phrase.phraseKey == key);

    public IEnumerable<string> FindFaults() =>
        data.Where(phrase => phrase.audioLength <= 0f).Select(phrase => $"{phrase.phraseKey} takes no time to say");
}
