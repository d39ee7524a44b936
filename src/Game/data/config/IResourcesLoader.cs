namespace Data;

/// <summary>A config asset whose derived data is refreshed while it is designed.</summary>
interface IResourcesLoader
{
    void Load();
}
