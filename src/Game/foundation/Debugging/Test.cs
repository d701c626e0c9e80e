namespace Vantoro;

/// <summary>A record to try object storage with.</summary>
public sealed class Test
{
    public int x = 10;
    public float y = 20.56f;
    public string s = "Hello World";
}

/// <summary>Does nothing; test scenes carry it.</summary>
public sealed class TestMoney : Component;

/// <summary>Does nothing; test scenes carry it.</summary>
public sealed class GizmoVisualizer : Component;
