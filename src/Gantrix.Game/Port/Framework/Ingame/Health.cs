/*
 * Keeps health between 0 and its maximum, reporting changes and death through events; Init must
 * set the maximum first.
 */
namespace Jaxo.Ingame.Energy;

public interface IEnergy
{
    void Init(float start, float max);
    void Sub(float amount);
    void Revive(float fraction);
}

public sealed class Health : IEnergy
{
    public float health, maxHealth;

    public event Action<float>? OnHealthChange;
    public event Action? OnDeath;

    public bool IsAlive => health > 0;

    public void Init(float start, float max)
    {
        maxHealth = max;
        Set(start, 0);
    }

    public void Sub(float amount)
    {
        Set(health - amount, 0);
        if (!IsAlive) OnDeath?.Invoke();
    }

    /// <summary>
    /// The lower limit of 1 means even a fraction of 0 brings the owner back alive.
    /// </summary>
    public void Revive(float fraction) => Set(maxHealth * fraction, 1);

    void Set(float value, float least)
    {
        health = Scalar.Clamp(value, least, maxHealth);
        OnHealthChange?.Invoke(health);
    }
}
