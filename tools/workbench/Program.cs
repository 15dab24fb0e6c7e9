RootCommand workbench = new("Tools for making Quib.");
return workbench.Parse(args).Invoke();
