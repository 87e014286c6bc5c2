/*
 * Loads each built assembly by name and checks that its direct references stay within the layers
 * and libraries listed for it.
 */
using System.Reflection;

namespace SparkleStreet.Tests;

public class LayeringTests
{
    [Theory]
    [InlineData("SparkleStreet.Engine", "SkiaSharp ShimSkiaSharp Svg")]
    [InlineData("SparkleStreet.Game", "SparkleStreet.Engine")]
    [InlineData("SparkleStreet.Content", "SparkleStreet.Engine SparkleStreet.Game")]
    [InlineData("playtest", "SparkleStreet.Engine SparkleStreet.Game SparkleStreet.Content SkiaSharp")]
    public void A_layer_uses_only_what_lies_below_it(string layer, string allowed)
    {
        // These are beginnings of names, not whole names, so "Svg" also lets in an assembly called
        // "Svg.Something".
        string[] prefixes = ["System", "netstandard", .. allowed.Split(' ')];
        var used = Assembly.Load(layer).GetReferencedAssemblies().Select(reference => reference.Name!);

        Assert.DoesNotContain(used, name => !prefixes.Any(name.StartsWith));
    }
}
