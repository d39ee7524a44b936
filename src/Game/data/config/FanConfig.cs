namespace Data;

/// <summary>The crowd of fans that floats up over the photo screen: their names, comments, number and motion.</summary>
sealed class FanConfig(string name = "") : Config(name)
{
    const int CurveLevels = 10;

    internal List<string> _phrases = [];
    internal List<string> _names = [];
    internal required int _amount;
    internal required float _moveTime;
    internal required float _spawnRate;
    internal float _distance = 550;

    /// <summary>The number of fans over the first ten levels, from 0 to 1 of them.</summary>
    internal required Curve _amountCurve;

    public float MoveTime => _moveTime;
    public float SpawnRate => _spawnRate;
    public float Distance => _distance;

    public int Amount(int level) => level >= CurveLevels ? _amount : (int)_amountCurve.At(level / (float)CurveLevels);

    public List<string> GetPhrases() => [.. RandomIterateSelect(_phrases, _amount)];

    public List<string> GetNames() => [.. RandomIterateSelect(_names, _amount)];

    /// <summary>A random choice of <paramref name="needed"/> items, in their order, drawn afresh on each enumeration.</summary>
    /// <remarks>Each enumeration has dice of its own, seeded from the game's, so that a seeded game still plays the same.</remarks>
    public static IEnumerable<T> RandomIterateSelect<T>(IReadOnlyCollection<T> collection, int needed)
    {
        if (needed <= 0)
            yield break;

        var dice = new Dice(World.Random.Range(int.MinValue, int.MaxValue));
        int count = collection.Count;
        int i = 0;
        foreach (var item in collection)
        {
            if (dice.Range(0, count - i) < needed)
            {
                yield return item;
                if (--needed == 0)
                    yield break;
            }

            i++;
        }
    }
}
