global using Velmora.Art;
global using Velmora.Core.Ui;
global using static Velmora.Content.Kit;
