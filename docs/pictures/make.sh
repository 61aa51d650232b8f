#!/bin/sh
# Has the Lab take the README's pictures. Needs ImageMagick.
set -eu
cd "$(dirname "$0")"

shot() {
    name=$1
    shift
    dotnet run -c Release --project ../../tools/DosBandos.Lab -- shot "$@" --level 4 --out "$name.png"
    convert "$name.png" -resize 1280x720 -quality 88 "$name.jpg"
    rm "$name.png"
}

shot air 26 --at 28
shot tank 13 --at 22 --drive tanque
shot plane 24 --at 7 --drive avion
shot bomb 27 --at 30
