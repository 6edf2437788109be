namespace Gantrix.Game.Creator;

/// <summary>Makes a ship with no node in the event graph.</summary>
public sealed class CreatorUIShipIcon : Component
{
    public Static.ShipType shipType;

    public void OnClick() => CreatorUIManager.Instance.CreateShipEventOfType(shipType);
    public void Close() { }
}

/// <summary>Makes an aircraft with no node in the event graph.</summary>
public sealed class CreatorUIAirplaneIcon : Component
{
    public Static.AirplaneType planeType;

    public void OnClick() => CreatorUIManager.Instance.CreateAirplaneEventOfType(planeType);
    public void Close() { }
}

/// <summary>A group of buttons that folds out.</summary>
public sealed class CreatorUICreateNewButtonContainer : Component
{
    public List<SceneObject> buttons = [];
    public bool expanded;

    public void OnClick()
    {
        expanded = !expanded;
        buttons.ForEach(button => button.Active = expanded);
    }
}
