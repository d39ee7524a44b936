/// <summary>A place for trying texture compression by hand; it does nothing in the game.</summary>
sealed class TestCompression : Component;
