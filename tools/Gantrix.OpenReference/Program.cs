using Mono.Cecil;

// Writes a copy of a library in which every type, method and field is public, for compiling against, never for running. The engine
// steps the physics library itself, with the library's own internal parts; at run time it declares that it ignores the library's
// access checks, and the library that runs is the real one.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Gantrix.OpenReference LIBRARY.dll OUTPUT.dll");
    return 2;
}

using var library = ModuleDefinition.ReadModule(args[0]);
foreach (var type in library.GetTypes())
{
    if (type.IsNested) type.IsNestedPublic = true;
    else type.IsPublic = true;
    foreach (var method in type.Methods) method.IsPublic = true;
    foreach (var field in type.Fields) field.IsPublic = true;
}
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(args[1]))!);
library.Write(args[1]);
return 0;
