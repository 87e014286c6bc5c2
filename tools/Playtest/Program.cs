/*
 * Runs the command line and returns its result as exit code.
 */
using SparkleStreet.Playtest.Verbs;

return CommandLine.Run(args, new Output(Console.Out, Console.Error));
