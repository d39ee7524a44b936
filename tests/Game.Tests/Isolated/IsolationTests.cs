namespace Velmora.Game.Tests.Isolated;

public sealed class IsolationTests : GameTest
{
    static int runs;

    public static TheoryData<EditKey[], Color> Rows => new() { { [(EditKey)1], new Color(1, 0, 0, 1) }, { [], default } };

    [Theory]
    [InlineData((EditKey)0), InlineData((EditKey)1), InlineData(null)]
    public void Every_case_has_its_own_statics_and_its_own_engine(EditKey? key)
    {
        Assert.Equal(1, ++runs);
        Assert.True(typeof(World).Assembly.IsCollectible);
        Assert.True(key is null || Enum.IsDefined(key.Value));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Arguments_of_the_games_own_types_are_carried_across(EditKey[] keys, Color colour)
    {
        Assert.Equal(1, ++runs);
        Assert.Equal(keys.Sum(key => (int)key), colour.R);
    }
}
