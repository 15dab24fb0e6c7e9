/*
 * Runs the workbench verb that the command line names.
 */
using Quib.Workbench;

RootCommand workbench = new("Tools for making Quib.");
workbench.Add(new CheckVerb());
workbench.Add(new MapVerb());
workbench.Add(new ShotVerb());
workbench.Add(new SheetVerb());
workbench.Add(new PlayVerb());
workbench.Add(new SoakVerb());
workbench.Add(new BenchVerb());
// The verb's result becomes the exit code; a parse error gives nonzero.
return workbench.Parse(args).Invoke();
