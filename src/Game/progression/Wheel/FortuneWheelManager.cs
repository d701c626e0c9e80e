namespace Vantoro;

public sealed class FortuneWheelSector
{
    public int Probability = 100;
}

/// <summary>Chooses a sector and turns the wheel onto it. Sectors are numbered downwards: the first has the highest number.</summary>
public sealed class FortuneWheelManager : Component
{
    public const float SpinSeconds = 4f;

    private const int FullTurn = 360;
    private const int ExtraTurns = 5;

    [Authored]
    public SceneObject Circle = null!;

    public FortuneWheelSector[] Sectors = [];

    private bool _isStarted;
    private float _startAngle;
    private float _finalAngle;
    private float _currentLerpRotationTime;
    private int _finalSector;
    private int _finalSectorIndex;

    /// <summary>Raised exactly once for each spin, with the sector's number; early if the wheel is put away.</summary>
    public event Action<int>? OnSpinOver;

    /// <param name="forceIndex">The number of the sector to land on; a negative one leaves it to chance.</param>
    public void TurnWheel(int forceIndex)
    {
        _currentLerpRotationTime = 0f;
        _finalSectorIndex = forceIndex < 0 ? DrawIndex() : Sectors.Length - forceIndex;
        _finalSector = Sectors.Length - _finalSectorIndex;
        _finalAngle = (_finalSectorIndex + 1) * (FullTurn / Sectors.Length) + ExtraTurns * FullTurn;
        _isStarted = true;
    }

    protected override void OnUpdate()
    {
        if (!_isStarted)
            return;
        _currentLerpRotationTime += Time.Delta;
        float a = Calc.Clamp01(_currentLerpRotationTime / SpinSeconds);
        ShowAngle(Calc.Lerp(_startAngle, _finalAngle, a * a * a * (a * (6f * a - 15f) + 10f)));
        if (_currentLerpRotationTime > SpinSeconds)
            EndSpin();
    }

    protected override void OnDisabled() => EndSpin();

    private void ShowAngle(float degrees) => Circle.LocalEulerAngles = new Vector3(0f, 0f, degrees);

    private void EndSpin()
    {
        if (!_isStarted)
            return;
        _isStarted = false;
        ShowAngle(_startAngle = _finalAngle % FullTurn);
        OnSpinOver?.Invoke(_finalSector);
    }

    private int DrawIndex()
    {
        int left = Dice.Range(1, Sectors.Sum(sector => sector.Probability) + 1);
        return Math.Max(Array.FindIndex(Sectors, sector => (left -= sector.Probability) <= 0), 0);
    }
}
