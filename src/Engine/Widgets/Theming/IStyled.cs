namespace Sarvoki.Engine;

/// <summary>
/// A component that content fills from the <see cref="Theme"/> first: from the styles that are named like its class and
/// base classes, then from those under its <c>style</c> key.
/// </summary>
public interface IStyled;
