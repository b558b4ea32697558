global using Tolvane.Engine;
global using Tolvane.Engine.Scene;
