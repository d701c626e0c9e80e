using System.Diagnostics.CodeAnalysis;

namespace Sarvoki.Engine;

/// <summary>What scene objects and components share: they can be destroyed while references to them live on.</summary>
public abstract class SceneElement
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destruction has been asked for and follows at the end of the frame.</summary>
    public bool IsDoomed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Until then nothing new wakes or starts on it.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        MarkDoomed();
        Runtime.Current.Scenes.Doom(this, delay: 0f);
    }

    /// <summary>Destroys this after a span of scaled game time.</summary>
    public void Destroy(float delay) => Runtime.Current.Scenes.Doom(this, delay);

    internal virtual void MarkDoomed() => IsDoomed = true;

    internal abstract void DestroyNow();
}

/// <summary>Makes a reference to a destroyed thing read as missing.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>
    /// The element, or null once it is destroyed. A static instance, which outlives its scene, is declared as
    /// <c>public static Hud? Instance { get => field.OrNull(); private set; }</c>.
    /// </summary>
    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
