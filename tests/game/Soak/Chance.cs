/*
 * Lets a Random give one chance in so many, or pick from a list that is not empty.
 */
namespace Tunora.Game.Tests.Soak;

static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
