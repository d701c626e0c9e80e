namespace KelmoraAnimations;

/// <summary>Counts idle cycles until the animal lies down, and the cycles of other states until they give way.</summary>
public sealed class SleepBehavior : AnimalStateBehaviour
{
    public bool CyclesFromController;
    public int Cycles;

    /// <summary>What "IDInt" becomes after that many cycles.</summary>
    public int transitionID;

    private int currentCycle;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        if (state.Tag != AnimalTags.Idle && animator.Owner.Find<Animal>() is { } animal)
            CountCycle(animal);
    }

    public override void OnMachineEntered(Animator animator)
    {
        if (animator.Owner.Find<Animal>() is not { } animal)
            return;
        if (animal.Tired == 0)
            animal.SetIntID(AnimalIds.None);
        if (animator.Current.Tag != AnimalTags.Idle)
        {
            CountCycle(animal);
        }
        else if (++animal.Tired >= animal.GotoSleep - 1)
        {
            animal.SetIntID(AnimalIds.LieDown);
            animal.Tired = 0;
        }
    }

    private void CountCycle(Animal animal)
    {
        if (CyclesFromController)
            Cycles = animal.GotoSleep;
        if (++currentCycle < Cycles)
            return;
        animal.SetIntID(transitionID);
        currentCycle = 0;
    }
}
