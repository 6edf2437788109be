/*
 * Runs one FSMState at a time and passes events on to it. The owner calls Update and the animation
 * methods, and FSMSystem forwards them to currentState. GotoState goes through Leave, which exits
 * the old state before the new one is entered. The system does not forward the late, fixed,
 * destroy or physics hooks of a state.
 */
namespace Jaxo.FSM;

public class FSMState
{
    public virtual void OnEnter() { }
    public virtual void OnEnter(object? data) { }
    public virtual void OnUpdate() { }
    public virtual void OnLateUpdate() { }
    public virtual void OnFixedUpdate() { }
    public virtual void OnExit() { }
    public virtual void OnEventMiddleAnimation() { }
    public virtual void OnEventEndAnimation() { }
    public virtual void OnDestroy() { }
    public virtual void OnCollisionEnter2D(Collision2D contact) { }
    public virtual void OnCollisionStay2D(Collision2D contact) { }
    public virtual void OnCollisionExit2D(Collision2D contact) { }
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerStay2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }
}

/// <summary>A state machine that its owner steps. With no state it does nothing.</summary>
public class FSMSystem
{
    public FSMState? currentState;

    public void Update()
    {
        currentState?.OnUpdate();
        // This hook runs even when there is no state, and after any switch that OnUpdate made.
        OnSystemUpdate();
    }

    public void GotoState(FSMState state) => Leave(state).OnEnter();
    public void GotoState(FSMState state, object? data) => Leave(state).OnEnter(data);
    public void OnMiddleAnim() => currentState?.OnEventMiddleAnimation();
    public void OnEndAnim() => currentState?.OnEventEndAnimation();

    public virtual void OnSystemUpdate() { }
    public virtual void OnSystemLateUpdate() { }
    public virtual void OnSystemFixedUpdate() { }

    /// <summary>
    /// OnExit runs while currentState is still the old state, and OnEnter runs when it is already
    /// the new one. Going to the current state again exits and re-enters it.
    /// </summary>
    FSMState Leave(FSMState next)
    {
        currentState?.OnExit();
        return currentState = next;
    }
}
