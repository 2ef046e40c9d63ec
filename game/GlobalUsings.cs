global using OvenBake_Scripts.Common;
global using Varnik.Module.Core;
global using Varnik.Module.Input;
global using Varnik.Module.Resolution;
global using Varnik.Module.Services;
global using Varnik.Module.Sound;
