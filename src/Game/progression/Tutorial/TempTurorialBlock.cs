namespace Vantoro;

/// <summary>An entry of the den dialogs that are still to show: a dialog, or a tutorial window.</summary>
public sealed record TempTurorialBlock(PartType Type, string Key);
