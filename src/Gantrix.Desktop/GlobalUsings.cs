global using Gantrix.Desktop.Rendering;
global using Gantrix.Desktop.Windowing;
global using Gantrix.Engine.Graphics;
global using Gantrix.Engine.Hosting;
global using Gantrix.Engine.Input;
global using Gantrix.Engine.Maths;
global using Gantrix.Engine.Scenes;
global using Gantrix.Engine.Storage;
global using Texture = Gantrix.Engine.Graphics.Texture;
