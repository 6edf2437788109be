/*
 * Turns joystick drags or keyboard axes into movement of a character controller. The drag handlers
 * set the direction, and OnUpdate reads the keyboard, settles the vertical part, moves and turns
 * the object. Dragging has priority over keys.
 */
namespace Jaxo.Ingame.Move;

/// <summary>Walks by an on-screen joystick or the keyboard, along the world's axes.</summary>
public class MoveWithJoyStick : Movement
{
    public required ICharacterController character;
    public float gravity = -1.5f;
    public bool isDragging, isLookAtForward = true, getInputFromKeyboard = true, isGetingInputFromKeyboard;

    public override float Speed => Heading.Length() * speed;

    /// <summary>
    /// Leaves out the vertical part, so falling counts neither as speed nor as a direction to face.
    /// </summary>
    Vector3 Heading => direction with { Y = 0 };

    public void Joystick_OnStartedDragAction() => isMoving = isDragging = true;
    public void Joystick_OnDragAction(Vector2 delta) => direction = Steer(delta);
    /// <summary>
    /// isMoving stays true, so OnUpdate keeps applying gravity until the character is grounded.
    /// </summary>
    public void Joystick_OnEndedDragAction() => (isDragging, direction) = (false, new(0, gravity, 0));
    public override void Pause() => (isDragging, isPausing, direction) = (false, true, Vector3.Zero);
    public override bool IsComplete() => true;

    /// <summary>This kind moves itself each frame.</summary>
    public override void Move() { }

    public virtual void GetInputKeyboard()
    {
        // Without this, idle keys would overwrite the joystick's direction in each frame.
        if (isDragging || !getInputFromKeyboard) return;
        direction = Steer(new(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical")));
        isGetingInputFromKeyboard = Heading != Vector3.Zero;
    }

    /// <summary>
    /// Keeps the current Y, so reading the keyboard doesn't cancel a fall in progress.
    /// </summary>
    protected virtual Vector3 Steer(Vector2 input) => new(input.X, direction.Y, input.Y);

    protected override void OnUpdate()
    {
        if (isPausing) return;
        GetInputKeyboard();
        var steered = isDragging || isGetingInputFromKeyboard;
        // While steered, a small downward pull replaces gravity when off the ground.
        if (steered) direction.Y = character.IsGrounded ? 0 : -0.5f;
        else if (character.IsGrounded) isMoving = false;

        if (steered || isMoving) character.Move(direction * speed * Time.Delta);
        // Facing needs a horizontal direction; a zero heading would give no point to look at.
        if (steered && isLookAtForward && Heading != Vector3.Zero) Owner.LookAt(Owner.Position + Heading);
    }
}

/// <summary>Walks along the object's own forward and right.</summary>
public sealed class MoveWithJoyStickPOV : MoveWithJoyStick
{
    /// <summary>
    /// Any Y from the object's tilt is replaced by OnUpdate while steering.
    /// </summary>
    protected override Vector3 Steer(Vector2 input) => Owner.Forward * input.Y + Owner.Right * input.X;
}
