namespace Sarvoki.Engine;

/// <summary>Shows a web page or a store page outside the game. An address of any other kind is logged and left.</summary>
public interface IAddressOpener
{
    void Open(string address);
}
