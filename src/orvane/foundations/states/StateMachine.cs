using System.Runtime.CompilerServices;

namespace OVGameplay;

/// <summary>
/// Runs the functions of its current state. States are the values of an enumeration, counted from 0; before the first is
/// set the state is -1. The owner calls <see cref="Update"/> in each frame and <see cref="FixedUpdate"/> in each fixed step.
/// </summary>
public sealed class StateMachine(int nStates, bool debug = false)
{
    private const int NO_STATE = -1;

    private readonly Function?[] m_onEnterFunc = new Function?[nStates];
    private readonly Function?[] m_onExitFunc = new Function?[nStates];
    private readonly Function?[] m_onUpdateFunc = new Function?[nStates];
    private readonly Function?[] m_onFixedUpdateFunc = new Function?[nStates];
    private readonly bool m_debug = debug;
    private int m_currentState = NO_STATE;
    private int m_NextState = NO_STATE;
    private int m_lastState = NO_STATE;
    private float m_time;
    private float m_timeFixed;

    /// <param name="nStates">The value after the last state, whose number is their count.</param>
    public StateMachine(Enum nStates) : this(Convert.ToInt32(nStates)) { }

    public delegate void Function();

    /// <summary>Gives a state its functions, in place of all that it had.</summary>
    public void RegisterState(
        Enum State, Function? OnEnter = null, Function? OnUpdate = null, Function? OnExit = null,
        Function? OnFixedUpdate = null)
    {
        int number = Convert.ToInt32(State);
        (m_onEnterFunc[number], m_onExitFunc[number]) = (OnEnter, OnExit);
        (m_onUpdateFunc[number], m_onFixedUpdateFunc[number]) = (OnUpdate, OnFixedUpdate);
    }

    public void RegisterState(Enum state, IState stateInterface) =>
        RegisterState(
            state, stateInterface.OnEnter, stateInterface.OnUpdate, stateInterface.OnExit, stateInterface.OnFixedUpdate);

    /// <summary>Takes effect at the next <see cref="Update"/>, unless another is set before then.</summary>
    public void SetState<TState>(TState state) where TState : struct, Enum
    {
        m_NextState = NumberOf(state);
        if (m_debug)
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
            ExecuteCurrent(m_onExitFunc);
            if (m_debug)
                Log.Debug($"From {m_currentState} to {m_NextState}");
            (m_lastState, m_currentState) = (m_currentState, m_NextState);
            ExecuteCurrent(m_onEnterFunc);
            m_time = m_timeFixed = 0;
        }
        ExecuteCurrent(m_onUpdateFunc);
    }

    public void FixedUpdate()
    {
        if (m_currentState == NO_STATE)
            return;
        m_timeFixed += Clock.FIXED_DELTA;
        ExecuteCurrent(m_onFixedUpdateFunc);
    }

    public void Execute(Function? f) => f?.Invoke();

    private void ExecuteCurrent(Function?[] functions) => Execute(m_currentState == NO_STATE ? null : functions[m_currentState]);

    // Asked in every frame, so the usual enumeration is read without boxing it.
    private static int NumberOf<TState>(TState state) where TState : struct, Enum =>
        Unsafe.SizeOf<TState>() == sizeof(int) ? Unsafe.BitCast<TState, int>(state) : Convert.ToInt32(state);
}
