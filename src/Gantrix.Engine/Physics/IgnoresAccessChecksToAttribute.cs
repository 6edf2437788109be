namespace System.Runtime.CompilerServices;

/// <summary>Tells the runtime to let this assembly use what another one keeps to itself. The runtime knows it by its name alone.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
sealed class IgnoresAccessChecksToAttribute(string assemblyName) : Attribute
{
    public string AssemblyName { get; } = assemblyName;
}
