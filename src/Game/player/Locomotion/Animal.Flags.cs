namespace KelmoraAnimations;

// The flags that the input adapter and the state behaviours read and write; each property is the field itself.
public partial class Animal
{
    /// <summary>x turns and z goes forward; y is not read.</summary>
    private Vector3 movementAxis;

    // What the controls ask for. The input adapter writes them and clears the one-shot ones at the end of its frame.
    private bool speed1;
    private bool speed2;
    private bool speed3;
    private bool jump;
    private bool shift;
    private bool down;
    private bool damaged;
    private bool fly;
    private bool death;
    private bool attack1;
    private bool attack2;
    private bool stun;
    private bool action;
    private bool stand = true;
    private int actionID = -1;

    // What the body and its animations tell.
    private bool isInAir;
    private bool isAttacking;
    private Vector3 hitDirection;

    /// <summary>Idle cycles counted toward lying down.</summary>
    private int tired;

    private float anim_Float;
    private float maxHeight;

    public Vector3 MovementAxis
    {
        get => movementAxis;
        set => movementAxis = value;
    }

    public bool Speed1
    {
        get => speed1;
        set => speed1 = value;
    }

    public bool Speed2
    {
        get => speed2;
        set => speed2 = value;
    }

    public bool Speed3
    {
        get => speed3;
        set => speed3 = value;
    }

    public bool Jump
    {
        get => jump;
        set => jump = value;
    }

    public bool Shift
    {
        get => shift;
        set => shift = value;
    }

    public bool Down
    {
        get => down;
        set => down = value;
    }

    public bool Damaged
    {
        get => damaged;
        set => damaged = value;
    }

    public bool Fly
    {
        get => fly;
        set => fly = value;
    }

    public bool Death
    {
        get => death;
        set => death = value;
    }

    public bool Attack1
    {
        get => attack1;
        set => attack1 = value;
    }

    public bool Attack2
    {
        get => attack2;
        set => attack2 = value;
    }

    public bool Stun
    {
        get => stun;
        set => stun = value;
    }

    public bool Action
    {
        get => action;
        set => action = value;
    }

    public int ActionID
    {
        get => actionID;
        set => actionID = value;
    }

    public bool IsInAir
    {
        get => isInAir;
        set => isInAir = value;
    }

    public bool Stand
    {
        get => stand;
        set => stand = value;
    }

    public Vector3 HitDirection
    {
        get => hitDirection;
        set => hitDirection = value;
    }

    public bool IsAttacking
    {
        get => isAttacking;
        set => isAttacking = value;
    }

    public int Tired
    {
        get => tired;
        set => tired = value;
    }

    public float AnimalFloat
    {
        get => anim_Float;
        set => anim_Float = value;
    }

    public float MaxHeight
    {
        get => maxHeight;
        set => maxHeight = value;
    }
}
