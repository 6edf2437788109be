/*
 * Times an attack and announces its stages through events. StartAttack resets the clock, OnUpdate
 * advances it and triggers the hit and then the end, and Cancel stops early. The damage value is
 * only stored; applying it is up to the listeners.
 */
namespace Jaxo.Ingame.Attack;

/// <summary>An attack that lasts a while and hits at one moment of it.</summary>
public sealed class Attack : Component
{
    public float damage, atkTime, dealDamageTime, countTimeAtk;
    public bool isAttacking, isDealDamage;

    public event Action? OnStartAttack, OnEndedAttack, OnDealDamage, OnCancelAttack;

    public void Init(float damage, float atkTime, float dealDamageTime) =>
        (this.damage, this.atkTime, this.dealDamageTime) = (damage, atkTime, dealDamageTime);

    public void StartAttack()
    {
        (isAttacking, countTimeAtk, isDealDamage) = (true, 0, false);
        OnStartAttack?.Invoke();
    }

    public void ReleaseDamage()
    {
        isDealDamage = true;
        OnDealDamage?.Invoke();
    }

    public void EndAttack() => Finish(OnEndedAttack);

    public void Cancel() => Finish(OnCancelAttack);

    protected override void OnUpdate()
    {
        if (!isAttacking) return;
        countTimeAtk += Time.Delta;
        // Two separate tests, hit first, so one long frame can both hit and end the attack.
        if (countTimeAtk >= dealDamageTime && !isDealDamage) ReleaseDamage();
        if (countTimeAtk >= atkTime) EndAttack();
    }

    void Finish(Action? announce)
    {
        // Cleared before the event, so a listener can start the next attack from it.
        isAttacking = false;
        announce?.Invoke();
    }
}
