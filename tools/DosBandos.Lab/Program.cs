/*
 * Passes the arguments and console streams to Verbs.Run; its result becomes the exit code.
 */
using DosBandos.Lab;

return Verbs.Run(args, Console.Out, Console.Error);
