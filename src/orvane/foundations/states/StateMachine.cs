using System.Runtime.CompilerServices;

namespace OVGameplay;

/// <summary>
/// Runs the functions of its current state. States are the values of an enumeration, counted from 0; before the first is
/// set the state is -1. The owner calls <see cref="Update"/> in each frame and <see cref="FixedUpdate"/> in each fixed step.
/// </summary>
public sealed class StateMachine(int nStates, bool debug = false)
{
    private const int NO_STATE = -1;

    private readonly Functions[] m_functions = new Functions[nStates];
    private int m_currentState = NO_STATE;
    private int m_NextState = NO_STATE;
    private int m_lastState = NO_STATE;
    private float m_time;
    private float m_timeFixed;

    /// <param name="nStates">The value after the last state, whose number is their count.</param>
    public StateMachine(Enum nStates) : this(Convert.ToInt32(nStates)) { }

    public delegate void Function();

    private Functions Current => m_currentState == NO_STATE ? default : m_functions[m_currentState];

    /// <summary>Gives a state its functions, in place of all that it had.</summary>
    public void RegisterState(
        Enum State, Function? OnEnter = null, Function? OnUpdate = null, Function? OnExit = null,
        Function? OnFixedUpdate = null) =>
        m_functions[Convert.ToInt32(State)] = new(OnEnter, OnUpdate, OnExit, OnFixedUpdate);

    public void RegisterState(Enum state, IState stateInterface) =>
        RegisterState(
            state, stateInterface.OnEnter, stateInterface.OnUpdate, stateInterface.OnExit, stateInterface.OnFixedUpdate);

    /// <summary>Takes effect at the next <see cref="Update"/>, unless another is set before then.</summary>
    public void SetState<TState>(TState state) where TState : struct, Enum
    {
        m_NextState = NumberOf(state);
        if (debug)
            Log.Debug($"SET From {m_currentState} to {m_NextState}");
    }

    public bool IsState<TState>(TState state) where TState : struct, Enum => m_currentState == NumberOf(state);

    public int GetState() => m_currentState;

    public int GetLastState() => m_lastState;

    /// <summary>The seconds of game time in the current state, counted by frames.</summary>
    public float GetStateTime() => m_time;

    /// <summary>The seconds of game time in the current state, counted by fixed steps.</summary>
    public float GetStateTimeFixed() => m_timeFixed;

    public void Update()
    {
        m_time += Clock.Delta;
        if (m_currentState != m_NextState)
        {
            Execute(Current.Exit);
            if (debug)
                Log.Debug($"From {m_currentState} to {m_NextState}");
            (m_lastState, m_currentState) = (m_currentState, m_NextState);
            Execute(Current.Enter);
            m_time = m_timeFixed = 0;
        }
        Execute(Current.Update);
    }

    public void FixedUpdate()
    {
        if (m_currentState == NO_STATE)
            return;
        m_timeFixed += Clock.FIXED_DELTA;
        Execute(Current.FixedUpdate);
    }

    public void Execute(Function? f) => f?.Invoke();

    // Asked in every frame, so the usual enumeration is read without boxing it.
    private static int NumberOf<TState>(TState state) where TState : struct, Enum =>
        Unsafe.SizeOf<TState>() == sizeof(int) ? Unsafe.BitCast<TState, int>(state) : Convert.ToInt32(state);

    private readonly record struct Functions(Function? Enter, Function? Update, Function? Exit, Function? FixedUpdate);
}
