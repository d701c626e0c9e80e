using Sarvoki.Dev;

return args is ["check"] ? CheckCommand.Run() : 2;
