namespace Gantrix.Game.Levels.Vehicles;

/// <summary>On a wheel: tells the drive when it has flown off the player's road, and when it has landed.</summary>
public sealed class DecelareWithNoContact : Component, ICollisionListener2D
{
    const int StepsOfGrace = 20;

    /// <summary>0 for wheel A, 1 for wheel B.</summary>
    public int wheelId;

    VehicleBaseBehaviourScript? vehicleBase;
    int counter;
    bool contacting;

    public void OnCollisionEnter(Collision2D collision)
    {
        (contacting, counter) = (true, 0);
        Report(true);
    }

    // A wheel meets the next road before it leaves the last, so only lasting contact shows that it is still on the deck.
    public void OnCollisionStay(Collision2D collision) => OnCollisionEnter(collision);

    public void OnCollisionExit(Collision2D collision)
    {
        if (collision.Other.Owner.Tag == Tags.UserRoad || collision.Other.Body?.Owner.Tag == Tags.UserRoad) contacting = false;
    }

    protected override int Order => VehicleBaseBehaviourScript.StepOrder;

    protected override void OnStart() => vehicleBase = Owner.GetInParents<VehicleBaseBehaviourScript>();

    protected override void OnFixedUpdate()
    {
        if (!contacting && ++counter >= StepsOfGrace) Report(false);
    }

    void Report(bool touching)
    {
        if (wheelId == 0) vehicleBase?.wheelContactingA = touching;
        else if (wheelId == 1) vehicleBase?.wheelContactingB = touching;
    }
}
