namespace Sarvoki.Engine;

/// <summary>Makes its object's widget a button. Disabling the component greys it and ignores clicks.</summary>
public sealed class Button : Pressable, ICheckable
{
    public EventBinding Clicked { get; } = new();

    /// <summary>Tells the content check that code will listen to it.</summary>
    public bool BoundInCode { get; set; }

    public IEnumerable<string> FindFaults()
    {
        if (!Clicked.IsBound && !BoundInCode && !Owner.Components.Any(other => other != this && Listens(other)))
            yield return $"{Owner.Path} is bound to nothing";
    }

    private protected override void Activate() => Clicked.Raise();

    private static bool Listens(Component other) =>
        other is IButtonListener or PointerEvents
        || Runtime.Current.Library.Types.FindMethod(other.GetType(), nameof(OnClick), null) is not null;
}

/// <summary>Marks a component that listens to the button on its own object, for the content check.</summary>
public interface IButtonListener;
