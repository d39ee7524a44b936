namespace Velmora.Engine;

/// <summary>An asset of settings. It may hold run-time state, so once loaded it stays for the whole run.</summary>
public abstract class Config(string name = "") : Asset(name);
