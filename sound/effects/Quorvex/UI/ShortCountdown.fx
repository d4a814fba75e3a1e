# Ready, steady, go: two soft beeps 0.7 s apart, then a higher, longer one.
gen b 0.18 sine 880 fade h 0.005 0.18 0.12
gen go 0.45 sine 1320 fade h 0.005 0.45 0.3
at b2.wav b.wav 0.7
at go2.wav go.wav 1.4
tone bell $CHIME "z14 [c''e''g'']8 z8" 150
sox -V1 bell.wav bellq.wav gain -8
mix count.wav b.wav b2.wav go2.wav bellq.wav
effect count.wav
