/*
 * Receives dialog phrases one per call; a phrase may come without a speaker.
 */
namespace Vantoro;

public interface IDialogView
{
    void SetPhrase(DialogPhrase phrase);
}
