global using Gantrix.Engine.Graphics;
global using Gantrix.Engine.Hosting;
global using Gantrix.Engine.Input;
global using Gantrix.Engine.Localisation;
global using Gantrix.Engine.Maths;
global using Gantrix.Engine.Scenes;
global using Gantrix.Engine.Storage;
global using Gantrix.Engine.Tweening;
