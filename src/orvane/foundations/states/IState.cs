namespace OVGameplay;

/// <summary>The four functions of one state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void OnEnter();

    void OnUpdate();

    void OnFixedUpdate();

    void OnExit();
}
